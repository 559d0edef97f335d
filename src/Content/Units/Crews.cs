using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Shots;
using Farshore.Content.Sounds;

namespace Farshore.Content.Units;

/// <summary>The player's soldiers and the craft that take them to the island.</summary>
public static class Crews
{
    private const float WalkSpeed = 4.5f;
    private const float ScrambleSpeed = 9;
    private const float BarHeight = 2;

    /// <summary>Comes by boat, with a rifle.</summary>
    public static Template Marine { get; } = Trooper("Marine", SoldierKit.Rifle, health: 5, (rig, unit) =>
        Hunt(unit, rig, CrewShots.RifleBullet, Sfx.Rifle, reach: 5.5f, reload: 1));

    /// <summary>Comes by helicopter, with a beam gun.</summary>
    public static Template Commando { get; } = Trooper("Commando", SoldierKit.Helmet, health: 8, (rig, unit) =>
        Hunt(unit, rig, CrewShots.Beam, Sfx.LaserShot, reach: 5, reload: 1.2f));

    /// <summary>Waits on deck, in a row that no pad launches, until a bomber takes him along.</summary>
    public static Template Paratrooper { get; } = Trooper("Paratrooper", SoldierKit.Paratrooper, health: 8, (rig, unit) =>
    {
        unit.IsWait = true;
        unit.Object.Add(new Hitchhiker(unit.Object.Children[0]));
        unit.Require<NavAgent>().Speed = ScrambleSpeed;
        Hunt(unit, rig, CrewShots.EnergyBolt, Sfx.EnergyShot, reach: 5, reload: 8);
    });

    /// <summary>What a bomber drops: he holds the spot where he lands, and each of his rare shots is a kill.</summary>
    public static Template LandedParatrooper { get; } = Trooper("Jumper", SoldierKit.Paratrooper, health: 8, (rig, unit) =>
    {
        AddRifleDrill(unit, rig, CrewShots.EnergyBolt, Sfx.EnergyShot, reload: 45);
        unit.Object.Add(new Parachute(unit.Object.Attach(Props.Parachute[Palette.Yellow]).At(0, 0.9f, 0)));
    });

    /// <summary>Moors a boat on the water at a place in the parent's space. Its bow should point at the island.</summary>
    public static SoldierManager AddBoat(SceneObject parent, GameOrder row, SceneObject pointExit, Vector3 home, float yaw)
    {
        SceneObject craft = parent.Child("Boat").At(home).Turned(yaw: yaw);
        SceneObject hull = craft.Child("Hull");
        TransportRig rig = Vehicles.LandingBoat(hull);
        craft.Add(new Animator()).Loop("Afloat", seconds: 2.6f, pose =>
        {
            pose.Move(hull, 0, 0.04f * pose.Wave(), 0);
            pose.Turn(hull, pitch: 1.5f * pose.Wave(swings: 2), roll: 2 * pose.Wave());
        });
        craft.AddEffect(Fx.Wake, playing: true).Object.At(0, 0.05f, -1.2f);
        return Transport(craft, rig, row, pointExit, Sfx.MotorLoop, isHelicopter: false);
    }

    /// <summary>Parks a helicopter at a place in the parent's space.</summary>
    public static SoldierManager AddHelicopter(SceneObject parent, GameOrder row, SceneObject pointExit, Vector3 home, float yaw)
    {
        SceneObject craft = parent.Child("Helicopter").At(home).Turned(yaw: yaw);
        TransportRig rig = Aircraft.Helicopter(craft.Airframe(noseDip: 2, mostBank: 22));
        return Transport(craft, rig, row, pointExit, Sfx.RotorLoop, isHelicopter: true);
    }

    /// <summary>Makes a soldier of either side stand his ground and shoot at all that he can see.</summary>
    internal static void AddRifleDrill(Unit unit, SoldierRig rig, Template shot, SoundClip report, float reload)
    {
        unit.smogFire = rig.FirePoint.AddEffect(Fx.MuzzleFlash, scale: 0.7f);
        unit.Object.Add(new UnitSoldier
        {
            bullet = shot,
            rocketSound = report.Name,
            timeReload = reload,
            distanceAttack = UnitSoldier.Sight,
            animator = rig.Animator,
            gun = rig.Gun,
            spine = rig.Spine,
            firePoint = rig.FirePoint,
        });
    }

    private static Template Trooper(string name, SoldierKit kit, int health, Action<SoldierRig, Unit> drill)
    {
        Sprite icon = Portraits.Of(new Template($"{name} model", root => Characters.Soldier(root, Palette.Blue, kit)));
        Template fallen = Wrecks.Fallen(Palette.Blue, kit, FieldSize.Trooper);
        return new Template(name, root =>
        {
            SoldierRig rig = Characters.Soldier(root.Child("Model").Scaled(FieldSize.Trooper), Palette.Blue, kit);
            Unit unit = root.Add(new Unit
            {
                unitType = UnitType.ground,
                health = health,
                icon_prv = icon,
                ragdoll = fallen,
                meshRenderer = rig.Views,
                hitTransform = rig.Spine,
            });
            root.Add(new NavAgent { Speed = WalkSpeed, Enabled = false });
            Badges.AddToGroundUnit(unit, BarHeight, width: 0.75f);
            drill(rig, unit);
        });
    }

    private static void Hunt(Unit unit, SoldierRig rig, Template shot, SoundClip report, float reach, float reload)
    {
        unit.smogFire = rig.FirePoint.AddEffect(Fx.MuzzleFlash, scale: 0.7f);
        unit.Object.Add(new SoundSource());
        unit.Object.Add(new UnitAudio { fireAudio = report });
        unit.Object.Add(new UnitGround
        {
            bullet = shot,
            distanceAttack = reach,
            timeReload = reload,
            animator = rig.Animator,
            firePoint = rig.FirePoint,
        });
    }

    private static SoldierManager Transport(
        SceneObject craft, TransportRig rig, GameOrder row, SceneObject pointExit, SoundClip engine, bool isHelicopter)
    {
        Boat boat = craft.Add(new Boat { points = [.. rig.Seats] });
        SoldierManager crew =
            craft.Add(new SoldierManager { order = row, pointExit = pointExit, boat = boat, isHelicoprer = isHelicopter });
        craft.Add(new EngineNoise(engine, () => crew.IsAway));
        return crew;
    }
}
