using Farshore.Content.Models;

namespace Farshore.Content.Ships;

/// <summary>The lines along the ship that things stand on, from the island's side to the harbour's.</summary>
public static class Lanes
{
    public const float Sponsons = -8.2f;
    public const float Planes = -4.5f;
    public const float Runway = -0.7f;
    public const float Machines = 3.5f;
    public const float Pads = 5.9f;
    public const float Crews = 8.6f;
}

/// <summary>A place on deck.</summary>
public readonly record struct Spot(float X, float Z)
{
    public static implicit operator Vector3(Spot spot) => new(spot.X, 0, spot.Z);

    public static implicit operator Spot((float X, float Z) point) => new(point.X, point.Z);
}

/// <summary>A hangar on the island's side, with its row of parking places running from its door toward the bow.</summary>
public sealed record BayPlan(float Z, int Slots, float Pitch);

/// <summary>
/// A machine that the captain collects from at its bow end, with its upgrade pad and the pad that sells its bot.
/// </summary>
public sealed record SupplyPlan(float Z)
{
    public Spot UpgradePad { get; init; } = (Lanes.Pads, Z);

    public Spot BotPad { get; init; } = (Lanes.Pads, Z + 2.5f);
}

/// <summary>A crew's cabin, with its row running from its door toward the bow.</summary>
public sealed record CrewPlan(float X, float Z)
{
    public Spot UpgradePad { get; init; } = (X, Z - 2.3f);

    public Spot LaunchPad { get; init; } = (X, Z + 6.9f);
}

/// <summary>A gun and its pads. One that stands beyond the deck's edge gets a sponson.</summary>
public sealed record GunPlan(Spot Mount, Spot UpgradePad, Spot? SeatPad = null, Spot? BotPad = null);

/// <summary>Where everything stands on one ship. What the ship does not carry is null.</summary>
public sealed record DeckPlan(int Tier, int Rank)
{
    public required BayPlan Fighters { get; init; }

    public BayPlan? Jets { get; init; }

    public BayPlan? Bombers { get; init; }

    public required SupplyPlan Bullets { get; init; }

    public SupplyPlan? Armour { get; init; }

    public SupplyPlan? Rockets { get; init; }

    public SupplyPlan? Bombs { get; init; }

    public SupplyPlan? LauncherRockets { get; init; }

    public CrewPlan? Marines { get; init; }

    public CrewPlan? Commandos { get; init; }

    public CrewPlan? Paratroopers { get; init; }

    public required GunPlan Cannon { get; init; }

    public GunPlan? AmmoGun { get; init; }

    public GunPlan? Launcher { get; init; }

    public GunPlan? Laser { get; init; }

    public Spot? BombPad { get; init; }

    /// <summary>The metal locker; the drone works and their row follow it toward the bow.</summary>
    public Spot? Drones { get; init; }

    public required Spot BasePad { get; init; }

    /// <summary>Where workbenches and cargo fill the gaps.</summary>
    public Spot[] Clutter { get; init; } = [];

    public CarrierPlan Hull => Carriers.Plans[Tier];
}
