using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>A built carrier. <c>Flags</c> are the cloths that show the player's chosen flag.</summary>
public sealed record CarrierRig(SceneObject Hull, MeshView[] Flags);

/// <summary>The eight carriers. The bow is toward +z, the deck at y = 0, and the walkable area is bare.</summary>
public static class Carriers
{
    private const float RadarSpeed = 70;
    private const float FlagScale = 1.2f;

    private static readonly ShapeFamily<CarrierPlan> Hulls = new("Carrier", (m, plan) =>
    {
        CarrierHull.Draw(m, plan);
        DeckPaint.Draw(m, plan);
        Superstructure.Draw(m, plan);
        DeckFittings.Draw(m, plan);
    });

    public static IReadOnlyList<CarrierPlan> Plans { get; } =
    [
        new(Tier: 0, HalfLength: 11, HarbourSide: 6, new(Hull, Stripe: Blue, Trim: White, Deck)),
        new(Tier: 1, HalfLength: 13, HarbourSide: 7.5f, new(Hull, Stripe: Teal, Trim: White, Color.Hex(0x5F80A4))),
        new(Tier: 2, HalfLength: 15, HarbourSide: 8.5f, new(LightSteel, Stripe: Orange, Trim: White, Color.Hex(0x6B7AA0))),
        new(Tier: 3, HalfLength: 17, HarbourSide: 10, new(White, Stripe: Green, Trim: White, Color.Hex(0x5A88A2))),
        new(Tier: 4, HalfLength: 19, HarbourSide: 10, new(Blue, Stripe: Navy, Trim: White, Color.Hex(0x5E78AC))),
        new(Tier: 5, HalfLength: 21, HarbourSide: 10.5f, new(LightSteel, Stripe: Purple, Trim: White, Color.Hex(0x7072A6))),
        new(Tier: 6, HalfLength: 22.5f, HarbourSide: 10.5f, new(Gunmetal, Stripe: Sky, Trim: Yellow, Color.Hex(0x526290))),
        new(Tier: 7, HalfLength: 24, HarbourSide: 10.5f, new(White, Stripe: Navy, Trim: Yellow, Color.Hex(0x4A64A4))),
    ];

    /// <summary>The hull of a tier, built on first use.</summary>
    public static Mesh HullOf(int tier) => Hulls[Plans[tier]].Mesh;

    /// <summary>Builds the ship, with the foam around it.</summary>
    public static CarrierRig Build(SceneObject root, int tier)
    {
        CarrierPlan plan = Plans[tier];
        SceneObject hull = root.Attach(Hulls[plan]);
        hull.Add(new Shore { Outline = plan.Waterline, IsLand = false });
        hull.Attach(Superstructure.Radar).At(Superstructure.MastTop(plan)).Scaled(plan.TowerScale)
            .Add(new Spinner(Vector3.UnitY, RadarSpeed));
        MeshView Hoist(Vector3 at) => Props.Flag(hull.Child("Flag").At(at).Scaled(plan.TowerScale * FlagScale));
        return new CarrierRig(hull, [.. DeckFittings.FlagPlaces(plan).Select(Hoist)]);
    }
}
