using Farshore.Content.Models.Kit;
using Farshore.Content.Ships;

namespace Farshore.Content.Harbour;

/// <summary>
/// Where things stand on the harbour island: x runs inland from the quay's edge and z along the ship, with the gangway at 0.
/// The tall works line the quay, where they hide nobody, and only low things stand on the camera's side of the street.
/// Bots walk in straight lines, so the pile and every bin that they serve face the street.
/// </summary>
public static class HarbourPlan
{
    /// <summary>The water between the ship's side and the quay.</summary>
    public const float Berth = 3;
    public const float GangwayWidth = 2.8f;
    public const float CartLane = 1.4f;
    public const float QuayDepth = 10.5f;
    public const float QuayLeft = -26.4f;
    public const float QuayRight = 30;
    public const float Street = 12.5f;
    public const float StreetWidth = 3.2f;

    public static Spot Start { get; } = (Street, 0.6f);

    public static Spot MapPad { get; } = (6.6f, 0);

    public static Spot MetalPile { get; } = (17.8f, -5.2f);

    public static Spot Mint { get; } = (18.8f, 7);

    public static Spot Lighthouse { get; } = (18.6f, 28.4f);

    /// <summary>The edge of the grass.</summary>
    public static Vector2[] Coast { get; } =
    [
        new(0.4f, QuayLeft), new(0.4f, QuayRight),
        .. Outline.Of(
            (0.4f, QuayRight), (3, 33.5f), (9, 34.4f), (14, 32.4f), (20, 33), (23.4f, 27), (23, 19), (25.4f, 11), (24.2f, 3),
            (25.4f, -6), (23.6f, -15), (24, -23), (20, -30), (13, -30.2f), (8, -31.6f), (2.6f, -30.2f), (0.4f, QuayLeft))
            .Smoothed()[..^2],
    ];

    /// <summary>The ground that the captain can walk, which leaves out what lies behind the works and the lighthouse.</summary>
    public static Vector2[] Walkable { get; } = Outline.Of(
        (5.6f, QuayLeft), (5.6f, 27.4f), (11, 27.4f), (14, 24.6f), (21.6f, 23.4f), (21.6f, -25.4f), (18, QuayLeft));
}
