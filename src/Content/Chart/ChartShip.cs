using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Sounds;

namespace Farshore.Content.Chart;

/// <summary>The player's carrier as the map shows it: a stubby toy of the real one, with its planes on deck and a wake.</summary>
internal static class ChartShip
{
    private const float Loftiness = 1.3f;

    /// <summary>At their true size the flags could not be made out from so far above.</summary>
    private const float FlagEmphasis = 2.4f;
    private const float PlaneScale = 0.7f;
    private const float PlaneSpacing = 2.2f;

    /// <summary>Returns the animator of the model, which has the state "Attack".</summary>
    public static Animator Build(SceneObject ship, int tier)
    {
        var plan = Carriers.Plans[tier];
        var length = 9.2f + (0.36f * tier);
        var girth = (1.75f + (0.05f * tier)) / plan.HalfBeam;
        var trueLength = (2 * plan.HalfLength) + plan.BowLength + plan.SternLength;
        var model = ship.Child("Model");
        var afloat = model.Child("Afloat");
        var deck = afloat.Child("Deck").At(0, -CarrierPlan.SeaLevel * girth * Loftiness, 0);

        var hull = deck.Child("Carrier").At(-plan.CentreX * girth, 0, 0);
        hull.LocalScale = new Vector3(girth, girth * Loftiness, length / trueLength);
        foreach (var flag in Carriers.Build(hull, tier).Flags)
        {
            flag.Object.Add(new FlagMarker());
            flag.Object.Parent!.LocalScale *= FlagEmphasis;
        }

        var planes = ParkPlanes(deck, count: 2 + (tier / 4));
        model.AddEffect(Fx.LongWake, scale: 1.25f, playing: true).Object.At(0, 0, -length * 0.42f);
        model.AddEffect(Fx.Wake, scale: 0.7f, playing: true).Object.At(0, 0, length * 0.4f);
        var horn = model.Add(new SoundSource { Clip = Sfx.ShipHorn });

        var animator = model.Add(new Animator())
            .Loop("Sail", 4, pose => pose.Turn(afloat, 1.4f * pose.Wave(2), 0, 2.5f * pose.Wave(1)))
            .Once("Attack", 2.4f, pose => Scramble(pose, planes));
        animator.State("Attack").At(0.05f, horn.Play);
        return animator;
    }

    private static SceneObject[] ParkPlanes(SceneObject deck, int count) => [.. Enumerable.Range(0, count).Select(slot =>
    {
        var plane = deck.Child("Plane").At(0, 0, 0.5f + ((((count - 1) / 2f) - slot) * PlaneSpacing));
        Aircraft.Fighter(plane.Child("Model").Scaled(PlaneScale), level: 0);
        return plane;
    })];

    /// <summary>The planes take off one after another.</summary>
    private static void Scramble(Pose pose, SceneObject[] planes)
    {
        for (var slot = 0; slot < planes.Length; slot++)
        {
            var flown = MathF.Max(0, pose.Seconds - 0.3f - (0.3f * slot));
            var run = 4 * flown * flown;
            pose.Move(planes[slot], 0, 0.4f * MathF.Max(0, run - 1), run);
            pose.Turn(planes[slot], -20 * Maths.Clamp01(run / 2));
        }
    }
}
