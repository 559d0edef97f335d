using Farshore.Content.Models.Kit;

namespace Farshore.Content.Chart;

/// <summary>
/// The dotted lane of the voyage. It runs along z and swings toward each island in turn; what the ship has sailed turns gold.
/// </summary>
public sealed class SeaLane : Component
{
    /// <summary>How far along z one island lies from the next.</summary>
    public const float LegLength = 15;

    private const float Swing = 3;
    private const float IslandDistance = 12.6f;
    private const int AnchorsPerLeg = 8;
    private const int DotsPerLeg = 13;

    private static readonly Shape Dot = new("Dot", m =>
        m.Cylinder(Vector3.Zero, radius: 0.3f, height: 0.14f, Color.White.Glowing(0.5f)));

    private static readonly Shape Mooring = new("Mooring", m =>
    {
        m.Put(Dot, scale: 1.2f);
        m.Border(Outline.Circle(0.8f), y: 0.1f, width: 0.2f, Color.White.Glowing(0.5f));
    });

    private readonly Queue<MeshView> ahead = [];

    public required SceneObject Ship { get; init; }

    /// <summary>1 for an island on the camera's side of the lane, -1 for one beyond it, as all those of bosses are.</summary>
    public static int SideOf(int island) => island % 2 == 0 ? 1 : -1;

    public static Vector3 PlaceOf(int island) => new(SideOf(island) * IslandDistance, 0, island * LegLength);

    /// <summary>The way from the mooring of the island before.</summary>
    public static BezierPath LegTo(int island) =>
        new([.. Enumerable.Range(0, AnchorsPerLeg + 1).Select(step => PointAt(island - 1 + ((float)step / AnchorsPerLeg)))]);

    /// <summary>Marks out the leg to an island. Legs are laid in the order of the voyage.</summary>
    public void Lay(int island)
    {
        for (var dot = 1; dot <= DotsPerLeg; dot++)
        {
            var place = PointAt(island - 1 + ((float)dot / DotsPerLeg));
            ahead.Enqueue(Object.AttachDetail(dot == DotsPerLeg ? Mooring : Dot).At(place).Require<MeshView>());
        }
    }

    protected override void OnLateFrame()
    {
        while (ahead.TryPeek(out var next) && next.Position.Z <= Ship.Position.Z)
        {
            ahead.Dequeue().Tint = Palette.Yellow;
        }
    }

    private static Vector3 PointAt(float legs) => new(Swing * MathF.Cos(legs * MathF.PI), 0, legs * LegLength);
}
