namespace Farshore.Platform.Graphics;

/// <summary>A waterline that the sea foams around. It moves, turns and grows with its object.</summary>
public sealed class Shore : Component
{
    /// <summary>A closed outline in the object's x-z plane, in either direction.</summary>
    public required Vector2[] Outline { get; init; }

    /// <summary>Land lies in wide shallows; a hull or a lone rock stands in deep water.</summary>
    public bool IsLand { get; init; } = true;

    public static Shore Oval(float halfWidth, float halfLength, bool isLand = false)
    {
        var outline = new Vector2[14];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / outline.Length);
            outline[i] = new Vector2(cos * halfWidth, sin * halfLength);
        }

        return new Shore { Outline = outline, IsLand = isLand };
    }

    protected override void OnEnable() => Host.Current.Scenery.Shores.Add(this);

    protected override void OnDisable() => Host.Current.Scenery.Shores.Remove(this);
}
