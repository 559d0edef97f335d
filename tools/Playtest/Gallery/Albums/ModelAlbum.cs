/*
 * Shows the models without the game around them. Most lists hold templates, which are recipes: a
 * model is built only when Studio lines the templates up on its floor, or when FlyPast creates
 * them in the air; the carriers are built straight onto the sea. Model, Models and Shapes turn
 * build steps and plain shapes into templates, and the family methods choose what is shown and in
 * which order. That order matters, since Studio fills its rows from the front left with the number
 * of columns given here.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The bare models, family by family.</summary>
public sealed class ModelAlbum : IAlbum
{
    /// <summary>
    /// The column counts belong with the lists: the planes get four, which puts one kind in each
    /// row only while Aircraft.Levels is four. The carriers' camera backs off with the ship's size,
    /// so a half length of 20 gives a distance of 67.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        new("models-goods", shoot => shoot.Studio(AllGoods(), columns: 5, turn: 55, pitch: 32)),
        new("models-characters", shoot => shoot.Studio(AllCharacters(), columns: 6, turn: 20).Run(0.3f)),
        new("models-captain-poses", shoot => shoot.Studio(CaptainPoses(), columns: 5, turn: 40, pitch: 30)),
        new("models-uniform-details", shoot => shoot.Studio(UniformDetails(), columns: 4, turn: 12).Run(0.1f)),
        new("models-planes", shoot => shoot.Studio(Planes(isLoaded: false), columns: 4, pitch: 34)),
        new("models-planes-loaded", shoot => shoot.Studio(Planes(isLoaded: true), columns: 4, pitch: 38)),
        new("models-planes-flying", shoot => shoot.AtSea(FlyPast).Run(0.2f).LookAt(new Vector3(0, 7, 0), distance: 26)),
        new("models-transports", shoot => shoot.Studio(Transports(), columns: 4, turn: 45, pitch: 28)),
        new("models-armour", shoot => shoot.Studio(Armour(), columns: 4, turn: 40, pitch: 28)),
        new("models-wheels", shoot => shoot.Studio(Wheels(), columns: 4, turn: 40, pitch: 28)),
        new("models-props", shoot => shoot.Studio(AllProps(), columns: 5, turn: -70)),
        .. Carriers.Plans.Select(plan => new Picture($"models-carrier-{plan.Tier}", shoot => shoot
            .AtSea(stage => Carriers.Build(stage, plan.Tier))
            .LookAt(
                new Vector3(plan.CentreX, 0, 0), distance: 21 + 2.3f * plan.HalfLength, pitch: 31, yaw: 262, fieldOfView: 36))),
    ];

    private static Template Model(Action<SceneObject> build) => new("Model", build);

    private static IEnumerable<Template> Models(params Action<SceneObject>[] builds) => builds.Select(Model);

    private static IEnumerable<Template> Shapes(params Shape[] shapes) => shapes.Select(shape => Model(root => root.Show(shape)));

    private static IEnumerable<Template> AllGoods() => Shapes(
        Goods.Coin, Goods.Star, Goods.Metal, Goods.ArmourPlate, Goods.Bomb,
        Goods.Bullet, Goods.Bullet2, Goods.Bullet3, Goods.Rocket, Goods.LauncherRocket);

    /// <summary>
    /// Twelve models in six columns: the captain and five bots make the front row, three blue and
    /// three red soldiers the one behind.
    /// </summary>
    private static IEnumerable<Template> AllCharacters() =>
    [
        Model(root => Characters.Captain(root)),
        .. new[] { Yellow, Sky, Green, Pink, Purple }.Select(livery => Model(root => Characters.Bot(root, livery))),
        .. new[] { SoldierKit.Rifle, SoldierKit.Bazooka, SoldierKit.Paratrooper }
            .Select(kit => Model(root => Characters.Soldier(root, Blue, kit))),
        .. new[] { SoldierKit.Rifle, SoldierKit.Bazooka, SoldierKit.Helmet }
            .Select(kit => Model(root => Characters.Soldier(root, Red, kit))),
    ];

    /// <summary>
    /// The last pose sits on a child, so its own turn of -140 degrees stays apart from the one
    /// Studio gives the model's root.
    /// </summary>
    private static IEnumerable<Template> CaptainPoses() =>
    [
        .. new[] { ("Idle", 0f), ("Run", 0.25f), ("Win", 0.5f), ("Attack", 0.5f) }
            .Select(still => Model(root => Posed(root, still.Item1, still.Item2))),
        Model(root => Posed(root.Child("From the side").Turned(yaw: -140), "Idle", 0).Extinguisher.Enabled = true),
    ];

    private static CaptainRig Posed(SceneObject root, string state, float phase)
    {
        CaptainRig captain = Characters.Captain(root);
        // Switched off first, so that the pose stays at the given state and phase and does not
        // follow the clock.
        captain.Animator.Enabled = false;
        captain.Animator.ShowStill(state, phase);
        return captain;
    }

    private static IEnumerable<Template> UniformDetails()
    {
        Color[] jackets = [Navy, Red, Dark, Orange, Purple, Blue, Olive, Teal];
        // The index picks the details, and the remainders wrap it round the shorter choices: the
        // eighth jacket, i = 7, gets pattern 7, front 1, eyewear 2 and three medals. A ninth
        // colour would ask for cloth pattern 8.
        return jackets.Select((jacket, i) => Model(root => Characters.Captain(root).Wear(
            new Uniform(jacket, Trousers: jacket.Darker(), Trim: Yellow, Cap: jacket, CapBand: Ink)
            {
                Accent = jacket.Lighter(0.6f),
                Pattern = (ClothPattern)i,
                CapPattern = (ClothPattern)i,
                Front = (JacketFront)(i % 6),
                Eyewear = (Eyewear)(i % 5),
                Medals = i % 4,
            }.ToMaterial())));
    }

    private static IEnumerable<Template> Planes(bool isLoaded)
    {
        (Func<SceneObject, int, PlaneRig> Build, Shape Shot)[] kinds =
            [(Aircraft.Fighter, Goods.Bullet), (Aircraft.Jet, Goods.Rocket), (Aircraft.Bomber, Goods.Bomb)];
        // All levels of one kind come before the next kind; FlyPast relies on this to work out a
        // plane's place from its index.
        return kinds.SelectMany(kind => Enumerable.Range(0, Aircraft.Levels).Select(level => Model(root =>
        {
            PlaneRig plane = kind.Build(root, level);
            if (isLoaded)
            {
                // Level 0 asks for two hardpoints and each level adds two more, so level 3 asks
                // for eight.
                Array.ForEach(plane.AddHardpoints(2 + 2 * level), point => point.Attach(kind.Shot));
                Array.ForEach(plane.AddArmour(level < 2 ? 2 : 4), plate => plate.Active = true);
            }
        })));
    }

    private static void FlyPast(SceneObject stage)
    {
        foreach ((int i, Template plane) in Planes(isLoaded: false).Index())
        {
            // Dividing by the level count gives the kind, and the remainder gives the level. With
            // four levels, i = 5 is the second kind at level 1, which lands at x = -1, z = -2.2.
            // The height of 7 is the one the picture's camera is aimed at.
            var place = new Vector3(5 - 6 * (i / Aircraft.Levels), 7, 4.8f * (i % Aircraft.Levels) - 7);
            plane.Create(place, Rotations.Euler(0, 30, -15), stage);
        }
    }

    private static IEnumerable<Template> Transports() => Models(
        root => Aircraft.Drone(root),
        root => Aircraft.Helicopter(root),
        root => Array.ForEach(Vehicles.LandingBoat(root).Seats, seat => Characters.Soldier(seat, Blue)),
        root => Vehicles.CargoCart(root));

    private static IEnumerable<Template> Armour() => Models(
        root => Vehicles.Tank(root), root => Vehicles.BurntTank(root), root => Vehicles.EnergyTank(root),
        root => Vehicles.CartoonTank(root), root => Vehicles.MinirocketsTank(root), root => Vehicles.RocketsTank(root),
        root => Vehicles.Howitzer(root));

    private static IEnumerable<Template> Wheels() => Models(
        root => Vehicles.MachinegunSmallCar(root), root => Vehicles.MachinegunJeep(root), root => Vehicles.PassengerJeep(root),
        root => Vehicles.ExplosivesBarrel(root), root => Vehicles.Bmp(root), root => Vehicles.FuelTruck(root),
        root => Vehicles.UnitsTruck(root));

    private static IEnumerable<Template> AllProps() =>
    [
        .. Shapes(Props.Crate, Props.Barrel[Blue], Props.Bollard, Props.Sandbags, Props.Container[Orange]),
        .. Models(root => Props.Flag(root), root => Props.SupplyBox(root), root => Props.EnemyFlag(root)),
    ];
}
