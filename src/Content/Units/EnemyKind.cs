/*
 * Collects the numbers of one enemy through chained calls and turns them into templates in the
 * closing call. Armed and Unarmed go through Vehicle, which adds debris, smoke and a badge, while
 * Infantry goes straight to Finish. Finish makes the preview, the config and the portrait at once,
 * and a field template whose recipe builds the model and calls AddUnit. That recipe reads health,
 * coins and goals from this object when it runs, so they must be set by then.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Sounds;

namespace Farshore.Content.Units;

/// <summary>The description of one kind of enemy, from which its template and its preview are made.</summary>
internal sealed class EnemyKind(EEnemyType key, string title, string description)
{
    private const float VehicleBarHeight = 3.2f;
    private const float SoldierBarHeight = 2.75f;

    private int health;
    private int coins;
    private EGoalType[] goals = [];

    public EEnemyType Key => key;

    /// <summary>
    /// Null until a closing call has reached Finish, and the same holds for Config.
    /// </summary>
    public Template Template { get; private set; } = null!;

    public EnemyConfig Config { get; private set; } = null!;

    public EnemyKind Health(int points)
    {
        health = points;
        return this;
    }

    public EnemyKind Drops(int count)
    {
        coins = count;
        return this;
    }

    public EnemyKind Counts(params EGoalType[] kinds)
    {
        goals = kinds;
        return this;
    }

    /// <summary>A vehicle with a turret.</summary>
    public EnemyKind Armed(Func<SceneObject, ArmedRig> model, SoundClip report, Func<ArmedRig, UnitWeapon> weapon) =>
        Vehicle(model, UnitType.tank, (unit, rig) =>
        {
            unit.smogFire = rig.Main.FirePoint.AddEffect(Fx.MuzzleFlash, scale: 1.2f);
            unit.Object.Add(new SoundSource());
            unit.Object.Add(new UnitAudio { fireAudio = report });
            unit.Object.Add(weapon(rig));
        });

    /// <summary>Something that cannot shoot, and so gives up once it stands alone.</summary>
    public EnemyKind Unarmed(Func<SceneObject, VehicleRig> model, Action<Unit>? trait = null) =>
        Vehicle(model, UnitType.bunker, (unit, _) => trait?.Invoke(unit));

    public EnemyKind Infantry(SoldierKit kit, Template shot, SoundClip report, float reload)
    {
        // Made once, outside the recipe, with the same colour, kit and size as the living soldier,
        // so that the body matches him.
        Template fallen = Wrecks.Fallen(Palette.Red, kit, FieldSize.Soldier);
        return Finish(FieldSize.Soldier, root => Characters.Soldier(root, Palette.Red, kit), (root, rig) =>
        {
            Unit unit = AddUnit(root, UnitType.soldier, rig.Views, new CapsuleCollider(0.7f, 2.2f) { Center = new(0, 0.9f, 0) });
            unit.ragdoll = fallen;
            Crews.AddRifleDrill(unit, rig, shot, report, reload);
            Badges.AddToGroundUnit(unit, SoldierBarHeight, width: 0.85f);
        });
    }

    private EnemyKind Vehicle<TRig>(Func<SceneObject, TRig> model, UnitType type, Action<Unit, TRig> equip)
        where TRig : VehicleRig
    {
        // Used for the debris as well as the vehicle, so that the two match: 1.55 for the gun
        // jeep, 1.3 for a tank.
        float size = FieldSize.OfVehicle(key);
        Template debris = Wrecks.Debris(title, model, size);
        return Finish(size, model, (root, rig) =>
        {
            // The collider sits on the root, which the field size does not scale, so every vehicle
            // gets the same box.
            Unit unit = AddUnit(root, type, rig.Views, new BoxCollider(2.4f, 2.2f, 3) { Center = new(0, 1, 0) });
            unit.deadAnimation = debris;
            unit.explosionRange = 0.8f;
            SceneObject smoke = rig.Body.AddEffect(Fx.DamageSmoke, playing: true).Object.At(0, 1.1f, -0.4f).Hidden();
            root.Add(new UnitSmoke { effect = smoke });
            Badges.AddToGroundUnit(unit, VehicleBarHeight, width: 1.4f);
            // Comes last, so that weapons and traits find a unit that is already set up.
            equip(unit, rig);
        });
    }

    private EnemyKind Finish<TRig>(float size, Func<SceneObject, TRig> model, Action<SceneObject, TRig> recipe)
    {
        var preview = new Template($"{title} model", root => model(root));
        Config = new EnemyConfig { Key = key, Title = title, Description = description, PreviewTemplate = preview };
        // The portrait is taken from the preview, which has neither field size nor badge nor
        // weapon parts.
        Sprite icon = Portraits.Of(preview);
        Template = new Template(title, root =>
        {
            // The size goes on the model and not on the figure, because Liveliness scales the
            // figure from 0 to 1. A soldier's 1.6 would be lost if it were set there.
            SceneObject figure = root.Child("Figure");
            recipe(root, model(figure.Child("Model").Scaled(size)));
            // The recipe returns nothing, so it must have put a Unit on the root by now, or this
            // fails.
            Unit unit = root.Require<Unit>();
            unit.icon_prv = icon;
            root.Add(new Liveliness(unit, figure));
        });
        return this;
    }

    private Unit AddUnit(SceneObject root, UnitType type, MeshView[] views, Collider collider)
    {
        root.Layer = Layer.Enemy;
        root.Add(collider);
        return root.Add(new Unit
        {
            isEnemy = true,
            enemyType = key,
            unitType = type,
            health = health,
            moneyDrop = coins,
            goalTypes = [.. goals],
            meshRenderer = views,
            hitTransform = root.Child("Hit point").At(0, 0.5f, 0),
        });
    }
}
