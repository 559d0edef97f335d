/*
 * Turns a line of planes into one template per level, and builds the drone. Plane prepares the
 * model, portrait and wreck of a level once; its recipe then nests Drift, Attitude and the model
 * under the root. Arm, Armour and Dress add the weapon, the plates and the effects to that model.
 * Airframe has to come first in the recipe, since it adds the Airmanship whose TookOff event the
 * later steps subscribe to.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Shots;
using Farshore.Content.Sounds;

namespace Farshore.Content.Units;

/// <summary>Builds an aircraft's template from its line and level: flight, weapon, loaders, badges and wreck.</summary>
internal static class PlaneRecipe
{
    private const float BadgeHeight = 1.85f;
    private const float TakeOffDelay = 0.15f;

    /// <summary>
    /// The with expression copies the first layer, so the engine smoke itself keeps its own
    /// duration and rate.
    /// </summary>
    private static readonly Effect StartUpSmoke =
        new("Start-up smoke", Fx.EngineSmoke.Layers[0] with { Duration = 1.6f, Rate = 20 });

    /// <summary>
    /// The position in the list decides both the number in the name and the model: the first level
    /// of the fighter has index 0 and is called "Fighter 1". Reordering levels therefore changes
    /// their names and looks.
    /// </summary>
    public static Template[] Levels(PlaneLine line, params PlaneLevel[] levels) =>
        [.. levels.Select((level, index) => Plane(line, level, index))];

    public static Template Drone(float speed, Template shot)
    {
        Sprite icon = Portraits.Of(new Template("Drone model", root => Aircraft.Drone(root)));
        return new Template("Drone", root =>
        {
            PlaneRig rig = Aircraft.Drone(root.Airframe(noseDip: 2.5f, mostBank: 25));
            root.Add(new Unit
            {
                unitType = UnitType.drone,
                health = 4,
                icon_prv = icon,
                meshRenderer = rig.Views,
                deadAnimation = Blasts.Small,
                shadow = Shadow(root),
            });
            root.Add(new UnitDrone { speed = speed, bullet = shot });
        });
    }

    /// <summary>The place for a flying model, which swings and leans as its root is moved about.</summary>
    public static SceneObject Airframe(this SceneObject root, float noseDip = 0, float mostBank = 55, float parkedSize = 1)
    {
        SceneObject drift = root.Child("Drift");
        SceneObject attitude = drift.Child("Attitude");
        root.Add(new Airmanship(drift, attitude) { NoseDip = noseDip, MostBank = mostBank, ParkedSize = parkedSize });
        return attitude;
    }

    /// <summary>A blot that the unit keeps on the ground right below it: it shows what a drone is about to bomb.</summary>
    private static SceneObject Shadow(SceneObject root)
    {
        // The two turns cancel out, 90 - 90 = 0, so the blot lies as it would directly under the
        // root, although the object that the unit holds is pitched by 90.
        SceneObject shadow = root.Child("Shadow").Turned(pitch: 90);
        shadow.Child("Level").Turned(pitch: -90).ContactShadow(halfWidth: 1, halfLength: 1);
        return shadow;
    }

    private static Template Plane(PlaneLine line, PlaneLevel level, int index)
    {
        string name = $"{line.Name} {index + 1}";
        var model = new Template($"{name} model", root => line.Model(root, index));
        Sprite icon = Portraits.Of(model);
        // Built with the same index as the model, so that each level leaves a wreck of its own
        // shape.
        Template wreck = Wrecks.Diving(name, root => line.Model(root, index));
        return new Template(name, root =>
        {
            SceneObject attitude = root.Airframe(parkedSize: FieldSize.ParkedPlane);
            PlaneRig rig = line.Model(attitude, index);
            Unit unit = root.Add(new Unit
            {
                unitType = UnitType.fly,
                health = level.Health,
                icon_prv = icon,
                deadAnimation = wreck,
                meshRenderer = rig.Views,
                hitTransform = rig.Body,
                delayStartBattle = TakeOffDelay,
            });
            // The inner Add runs first and returns the flight that PathChoice needs. On its first
            // frame PathChoice picks the path and changes the speed by up to 8 percent, so a
            // fighter's 6 ends up between 5.52 and 6.48.
            root.Add(new PathChoice(root.Add(new UnitFlyMove { speed = line.Speed })));
            root.Add(new SphereCollider(1.2f) { Center = rig.Body.LocalPosition });
            root.Layer = Layer.Player;
            Arm(unit, rig, line, level).previewObject = model;
            Armour(root, rig, level.Plates);
            Dress(unit, rig);
            // The sound source is looked up at take-off and not here. It is the one that Arm adds.
            root.Require<Airmanship>().TookOff += () => root.Require<SoundSource>().PlayOnce(line.TakeOff);
            // The parent of the attitude is Drift: badges placed there follow its movement, but do
            // not turn with the attitude.
            Badges.AddToPlane(unit, attitude.Parent!.Child("Badges").At(0, BadgeHeight, 0), line.Icon, line.Ammunition);
        });
    }

    private static UnitPlane Arm(Unit unit, PlaneRig rig, PlaneLine line, PlaneLevel level)
    {
        SceneObject root = unit.Object;
        // The hardpoints set the order of the charge places, the visible rounds and the fire
        // points alike, so one index means the same hardpoint in all three. A first-level bomber
        // asks for two, and because it has a bay both of its fire points are the body.
        SceneObject[] hardpoints = rig.AddHardpoints(level.Shots);
        root.Add(new UnitCharge
        {
            bulletTypes = [line.Ammunition],
            charge = [.. hardpoints.Select(point => point.Child("Claimed"))],
            grayMaterial = Material.Grey,
            planeAnimator = rig.Animator,
            ColorsHeat = [Palette.Red, Color.White],
        });
        // Spread into a list at once, so that each round is attached a single time. It starts
        // hidden, as a new plane carries no load.
        List<SceneObject> rounds = [.. hardpoints.Select(point => point.AttachDetail(line.Round).Hidden())];
        root.Add(new UnitBulletView { unit = unit, items = rounds });
        root.Add(new SoundSource());
        root.Add(new UnitAudio { fireAudio = line.Report, buildAudio = Sfx.Load, armorAudio = Sfx.ArmourHit });
        return root.Add(new UnitPlane
        {
            damage = level.Damage,
            distanceAttack = line.Reach,
            timeReload = line.Reload,
            countShot = 1,
            firePoints = [.. hardpoints.Select(point => line.HasBay ? rig.Body : point)],
            bulletDefault = PlaneShots.Tracer,
            firePointsDefault = [.. rig.WingTips],
            landingCount = line.Paratroopers,
            templateLanding = line.Paratroopers > 0 ? Crews.LandedParatrooper : null,
            previewDescription = level.Description,
        });
    }

    private static void Armour(SceneObject root, PlaneRig rig, int count)
    {
        SceneObject[] plates = rig.AddArmour(count);
        foreach (SceneObject plate in plates)
        {
            // A plate that is fitted goes to its parent's origin.
            plate.SetParent(rig.Body.Child("Armour slot").At(plate.LocalPosition));
        }

        // UnitArmor gets this same component, so that fitting plates and taking hits work on one
        // set of plates.
        var slots = root.Add(new SimpleItemPlace { Armor = [.. plates], sounds = Sfx.ArmourPlates, fx = Impacts.Spark });
        root.Add(new UnitArmor { armor = slots, armorHit = Impacts.Spark });
    }

    private static void Dress(Unit unit, PlaneRig rig)
    {
        unit.smog = rig.Tail.AddEffect(StartUpSmoke);
        unit.smogFire = rig.Nose.AddEffect(Fx.MuzzleFlash, scale: 1.3f);
        rig.Body.Add(new UnitSmoke { effect = rig.Body.AddEffect(Fx.DamageSmoke, scale: 0.7f, playing: true).Object.Hidden() });
        // The trails are made at take-off and not in the recipe, so a parked plane shows none.
        unit.Require<Airmanship>().TookOff += () => Array.ForEach(rig.WingTips, tip => Streaks.WingTrail(tip));
    }
}
