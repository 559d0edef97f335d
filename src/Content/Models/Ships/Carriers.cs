using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>A built carrier. <c>Flags</c> are the cloths that show the player's chosen flag.</summary>
public sealed record CarrierRig(SceneObject Hull, MeshView[] Flags);

/// <summary>The eight carriers. The bow is toward +z, the deck at y = 0, and the walkable area is bare.</summary>
public static class Carriers
{
    private const float RadarSpeed = 70;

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
        new(Tier: 1, HalfLength: 13, HarbourSide: 7, new(Hull, Stripe: Teal, Trim: White, Color.Hex(0x5F7F98))),
        new(Tier: 2, HalfLength: 15, HarbourSide: 8, new(LightSteel, Stripe: Orange, Trim: White, Color.Hex(0x6B7694))),
        new(Tier: 3, HalfLength: 17, HarbourSide: 8.5f, new(White, Stripe: Green, Trim: White, Color.Hex(0x5C8088))),
        new(Tier: 4, HalfLength: 19, HarbourSide: 9, new(Blue, Stripe: Navy, Trim: White, Color.Hex(0x5E78AC))),
        new(Tier: 5, HalfLength: 21, HarbourSide: 9.5f, new(LightSteel, Stripe: Purple, Trim: White, Color.Hex(0x7072A6))),
        new(Tier: 6, HalfLength: 22.5f, HarbourSide: 10, new(Gunmetal, Stripe: Sky, Trim: Yellow, Color.Hex(0x596888))),
        new(Tier: 7, HalfLength: 24, HarbourSide: 10.5f, new(White, Stripe: Navy, Trim: Yellow, Color.Hex(0x4A64A4))),
    ];

    /// <summary>Builds the ship, with the foam around it.</summary>
    public static CarrierRig Build(SceneObject root, int tier)
    {
        CarrierPlan plan = Plans[tier];
        SceneObject hull = root.Attach(Hulls[plan]);
        hull.Add(new Shore { Outline = plan.Waterline, IsLand = false });
        hull.Attach(Superstructure.Radar).At(Superstructure.MastTop(plan)).Scaled(plan.TowerScale)
            .Add(new Spinner(Vector3.UnitY, RadarSpeed));
        MeshView[] flags = [.. DeckFittings.FlagPlaces(plan).Select(at => Props.Flag(hull.Child("Flag").At(at).Scaled(plan.TowerScale)))];
        return new CarrierRig(hull, flags);
    }
}
