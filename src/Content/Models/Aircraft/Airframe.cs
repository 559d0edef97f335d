using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Models;

/// <summary>One aircraft type. Its shapes are drawn about the fuselage's centre, which stands at the given height.</summary>
internal sealed record Airframe(Shape Body, WingPlan Wing, float Height, float Length)
{
    public Shape? Gear { get; init; }

    public Propeller[] Propellers { get; init; } = [];

    /// <summary>Where flames show in flight.</summary>
    public Vector3[] Nozzles { get; init; } = [];
}

/// <summary>The paint of a product level. Wings stay white, since blue vanishes over the sea.</summary>
internal sealed record Livery(Color Body, Color Trim, Color Canopy)
{
    public static readonly Livery Recruit = new(Blue, Yellow, Glass);
    public static readonly Livery Veteran = new(Teal, Yellow, Glass);
    public static readonly Livery Elite = new(Purple, Yellow, Glass);
    public static readonly Livery Ace = new(Yellow, Navy, Sky);
}
