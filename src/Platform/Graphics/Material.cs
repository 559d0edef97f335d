namespace Farshore.Platform.Graphics;

/// <summary>How a mesh or a line is coloured and blended. Views share it: a change shows on all of them.</summary>
public sealed class Material
{
    /// <summary>Lit vertex colours. Copy it before changing it.</summary>
    public static Material Default { get; } = new();

    /// <summary>For what is not ready. Copy it before changing it.</summary>
    public static Material Grey { get; } = new() { Shading = Shading.Grey };

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Shading Shading { get; init; }

    public Blend Blend { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>How far a billboard is drawn toward the camera, in its own widths: it keeps layers in order.</summary>
    public float Lift { get; init; }

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>The map from a vertex's Uv into the sheet of the given texture, as (left, top, width, height).</summary>
    internal Vector4 WindowIn(Texture? texture)
    {
        var window = texture?.Window ?? new Vector4(0, 0, 1, 1);
        var size = new Vector2(window.Z, window.W);
        var corner = new Vector2(window.X, window.Y) + (TextureOffset * size);
        size *= TextureScale;
        return new Vector4(corner, size.X, size.Y);
    }
}

/// <summary>How a surface answers the light.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit, with its colours drained: a thing that is not ready.</summary>
    Grey,

    /// <summary>Blue, striped and see-through: a thing that is not built yet.</summary>
    Hologram,

    /// <summary>The texture alone, unlit and turned to the camera, as large as the mesh.</summary>
    Billboard,
}

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
