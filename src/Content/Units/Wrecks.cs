/*
 * Builds the templates for what remains of a destroyed unit: a burning plane that dives, a vehicle
 * that bursts into loose parts, and a soldier who falls. Each builder first makes the whole model,
 * darkens its views through Char, and then adds the effects, sounds and behaviour that drive the
 * wreck. Debris and Fallen also hide the model's contact shadow and give colliders and bodies to
 * what has to move.
 */
using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Sounds;

namespace Farshore.Content.Units;

/// <summary>What is left of a unit: a plane's dive, a vehicle's flying parts, a soldier's fall.</summary>
internal static class Wrecks
{
    private const float HullMass = 2.6f;
    private const float TurretMass = 1.15f;
    private const float ScrapMass = 1.25f;
    private const int ScrapCount = 5;

    /// <summary>The push that a fallen soldier gets is a fixed one, so his mass decides how far he flies.</summary>
    private const float SoldierMass = 24;
    /// <summary>
    /// Tied to the mass, so a heavier soldier gets a stronger twist: 12 * 24 = 288.
    /// </summary>
    private const float SoldierSpin = 12 * SoldierMass;

    private static readonly Color Charred = Color.Hex(0x8E86A0);

    private static readonly Shape Scrap = new("Scrap", m =>
    {
        m.Box(at: Vector3.Zero, size: new(0.5f, 0.14f, 0.38f), Palette.Red, taper: 0.7f);
        m.Cylinder(at: new(0.1f, 0.05f, 0), radius: 0.12f, height: 0.16f, Palette.Dark, sides: 6);
    });

    public static Template Diving(string name, Func<SceneObject, PlaneRig> model) => new($"{name} wreck", root =>
    {
        PlaneRig rig = model(root.Child("Figure").At(0, -1.3f, 0).Scaled(1.15f));
        Char(rig.Views, 0.45f);
        rig.Body.AddEffect(Fx.Fire, scale: 0.8f, playing: true);
        rig.Tail.AddEffect(Fx.DamageSmoke, playing: true);
        root.Add(new PlaneDeadAnimation
        {
            explodeFx = Explosions.Large,
            aSource = root.Add(new SoundSource()),
            planeDflyDown = Sfx.PlaneDive,
            explodePlane = Sfx.ExplosionLarge,
        });
    });

    public static Template Debris(string name, Func<SceneObject, VehicleRig> model, float size) => new($"{name} debris", root =>
    {
        // The root itself is scaled, so the turret and scrap hung under it later take the same
        // size.
        VehicleRig rig = model(root.Scaled(size));
        Char(rig.Views, 1);
        DropContactShadow(root);
        rig.Body.AddEffect(Fx.Fire, playing: true).Object.At(0, 0.9f, 0);
        List<SceneObject> parts = [Loosen(rig.Body, new BoxCollider(1.6f, 1, 2.4f) { Center = new(0, 0.5f, 0) }, HullMass)];
        // The turret is moved from its place in the rig to the root, so it can fly apart from the
        // hull. An unarmed vehicle skips this and ends with six parts instead of seven.
        if (rig is ArmedRig { Main.Head: var turret })
        {
            turret.SetParent(root);
            parts.Add(Loosen(turret, new SphereCollider(0.35f), TurretMass));
        }

        for (int i = 0; i < ScrapCount; i++)
        {
            parts.Add(Loosen(root.AttachDetail(Scrap).At(0, 1, 0), new SphereCollider(0.15f), ScrapMass));
        }

        (rig is ArmedRig ? Explosions.Large : Explosions.Medium).Create(root).At(0, 0.4f, 0);
        // Added last, when the list already holds the hull, any turret and the scrap.
        root.Add(new ExplodeObject { parts = parts, explode_sound = Sfx.Wreck.Name });
    });

    public static Template Fallen(Color side, SoldierKit kit, float size) => new("Fallen soldier", root =>
    {
        SceneObject figure = root.Child("Figure").At(0, 0.35f, -0.7f).Turned(pitch: 90).Scaled(size);
        SoldierRig rig = Characters.Soldier(figure, side, kit);
        // Stops the animation, so the figure keeps one pose while the body moves it.
        rig.Animator.Speed = 0;
        Char(rig.Views, 0.6f);
        DropContactShadow(figure);
        Collider collider = root.Add(new SphereCollider(0.3f) { Center = new(0, 0.3f, 0) });
        root.Add(new UnitRagdoll { rb = root.Add(new Body { Mass = SoldierMass }), colliders = [collider] });
        // Runs on appearing and not while the template is built, so the spin is drawn and the
        // position read at that moment. The twist lies between -288 and 288 about the vertical
        // axis.
        root.Add(new OnAppearing(() =>
        {
            root.Require<Body>().Twist(Vector3.UnitY * Chance.Range(-1f, 1f) * SoldierSpin);
            Impacts.DustRing.Create(root.Position);
        }));
    });

    private static void DropContactShadow(SceneObject model) => model.Find("Contact shadow")?.Hidden();

    /// <summary>
    /// A share of 0 gives a white tint and 1 the full charred colour. The result replaces the tint
    /// that a view had.
    /// </summary>
    private static void Char(MeshView[] views, float share) =>
        Array.ForEach(views, view => view.Tint = Color.Lerp(Color.White, Charred, share));

    private static SceneObject Loosen(SceneObject part, Collider shape, float mass)
    {
        part.Add(shape);
        part.Add(new Body { Mass = mass });
        return part;
    }
}
