namespace Farshore.Platform.Scenes;

/// <summary>The group that an object belongs to for casts and cameras.</summary>
public enum Layer
{
    Default,
    Wall,
    Ground,
    Ground2,
    Enemy,
    Player,
    Preview,
    Ui,
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << (int)layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(Layer layer) => (Bits & (1 << (int)layer)) != 0;

    public LayerMask Without(Layer layer) => new(Bits & ~(1 << (int)layer));
}
