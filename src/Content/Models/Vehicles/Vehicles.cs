/*
 * Builds vehicles under a root the caller supplies and returns a rig with handles to their moving
 * parts. The public methods only choose shapes; the work is done by four private helpers that
 * build on each other. Bare attaches the hull, Unarmed adds a ground shadow, Armed mounts turrets
 * on the body, and Carrying adds seats to a finished rig.
 */
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Models;

/// <summary>Everything on wheels, tracks or a keel. Each model stands on y = 0 and faces +z.</summary>
public static class Vehicles
{
    /// <summary>A cannon, with a machine gun on its turret as the second mount.</summary>
    public static ArmedRig Tank(SceneObject root) => Armed(root, Tanks.Hull, Tanks.Turret, second: Tanks.RoofGun);

    /// <summary>
    /// Without a second turret, here and in the armed vehicles below, the rig's Second is null.
    /// </summary>
    public static ArmedRig EnergyTank(SceneObject root) => Armed(root, FancyTanks.EnergyHull, FancyTanks.EnergyTurret);

    public static ArmedRig CartoonTank(SceneObject root) => Armed(root, FancyTanks.ToyHull, FancyTanks.ToyTurret);

    /// <summary>Six fire points.</summary>
    public static ArmedRig MinirocketsTank(SceneObject root) => Armed(root, Launchers.HalfTrack, Launchers.RocketBox);

    /// <summary>Three rockets on rails.</summary>
    public static ArmedRig RocketsTank(SceneObject root) => Armed(root, Launchers.Crawler, Launchers.Rails);

    public static ArmedRig Howitzer(SceneObject root) => Armed(root, Launchers.Trails, Launchers.Howitzer);

    public static ArmedRig Bmp(SceneObject root) => Armed(root, Cars.Carrier, Cars.CarrierTurret);

    public static ArmedRig MachinegunJeep(SceneObject root) => Armed(root, Cars.GunJeep, Cars.JeepGun);

    public static ArmedRig MachinegunSmallCar(SceneObject root) => Armed(root, Cars.Buggy, Cars.BuggyGun);

    public static VehicleRig PassengerJeep(SceneObject root) => Unarmed(root, Cars.StaffJeep);

    public static VehicleRig FuelTruck(SceneObject root) => Unarmed(root, Trucks.Fuel);

    public static VehicleRig UnitsTruck(SceneObject root) => Unarmed(root, Trucks.Troops);

    public static VehicleRig BurntTank(SceneObject root) => Unarmed(root, Tanks.Burnt);

    public static VehicleRig ExplosivesBarrel(SceneObject root) => Unarmed(root, Trucks.Explosives);

    /// <summary>Its one seat is the middle of its load bed.</summary>
    public static TransportRig CargoCart(SceneObject root) => Carrying(Unarmed(root, Transports.Cart), [Transports.CartBed]);

    /// <summary>Floats with its waterline at y = 0.</summary>
    public static TransportRig LandingBoat(SceneObject root) => Carrying(Bare(root, Transports.Boat), Transports.BoatSeats);

    /// <summary>
    /// Attaches the hull alone. LandingBoat calls it directly, since a floating hull should have no
    /// ground shadow.
    /// </summary>
    private static VehicleRig Bare(SceneObject root, Shape hull)
    {
        SceneObject body = root.Attach(hull);
        return new VehicleRig(body, [body.Require<MeshView>()]);
    }

    private static VehicleRig Unarmed(SceneObject root, Shape hull)
    {
        VehicleRig vehicle = Bare(root, hull);
        Vector3 size = hull.Mesh.Max - hull.Mesh.Min;
        // Half sizes are taken from the full bounds, so the shadow reaches past the hull: a mesh 2
        // wide and 3 long gets 1.6 by 2.16, a patch 3.2 by 4.32.
        root.ContactShadow(halfWidth: size.X * 0.8f, halfLength: size.Z * 0.72f);
        return vehicle;
    }

    private static ArmedRig Armed(SceneObject root, Shape hull, TurretPlan turret, TurretPlan? second = null)
    {
        SceneObject body = Unarmed(root, hull).Body;
        GunMount main = turret.Mount(body);
        // Mounted on the main head, the second turret turns with it but doesn't tilt with the main
        // gun.
        GunMount? other = second?.Mount(main.Head);
        // Views are gathered again after mounting, since Unarmed's list holds the hull's view
        // alone. Collecting any earlier would miss heads, guns and rockets.
        return new ArmedRig(body, [.. body.AllInChildren<MeshView>(inactiveToo: true)], main, other);
    }

    /// <summary>
    /// Seats hang from the body and so move with it; their order follows the array.
    /// </summary>
    private static TransportRig Carrying(VehicleRig vehicle, Vector3[] seats) =>
        new(vehicle.Body, vehicle.Views, Array.ConvertAll(seats, at => vehicle.Body.Child("Seat").At(at)));
}
