namespace Farshore.Platform.Graphics.Drawing;

/// <summary>
/// What one camera sees, culled and sorted into passes. It is filled again for each picture, without allocating.
/// </summary>
public sealed class DrawList
{
    public const int MostLights = 3;

    /// <summary>Things smaller than this share of their distance cast a shadow too small to see.</summary>
    private const float SmallestCaster = 0.008f;

    /// <summary>How far from a thing its shadow may fall.</summary>
    private const float LongestShadow = 16;

    private const float DepthSteps = 1024;

    private Viewpoint view;
    private Vector3 castersLow;
    private Vector3 castersHigh;

    public ref readonly Viewpoint View => ref view;

    public MeshBatches Casters { get; } = new();

    public MeshBatches Opaque { get; } = new();

    public MeshBatches Holograms { get; } = new();

    public MeshBatches Blended { get; } = new();

    /// <summary>Pictures that lie on the ground, under everything else that is blended.</summary>
    public QuadList Decals { get; } = new();

    /// <summary>Billboards and ribbons, from the farthest to the nearest.</summary>
    public QuadList Quads { get; } = new();

    /// <summary>The brightest lights first; the unused ones are black.</summary>
    public Light[] Lights { get; } = new Light[MostLights];

    public Sphere AroundCasters =>
        Casters.InUse.Count == 0 ? default : new((castersLow + castersHigh) / 2, Vector3.Distance(castersLow, castersHigh) / 2);

    public void Begin(in Viewpoint viewpoint)
    {
        view = viewpoint;
        Casters.Clear();
        Opaque.Clear();
        Holograms.Clear();
        Blended.Clear();
        Decals.Clear();
        Quads.Clear();
        Array.Fill(Lights, new Light(Vector3.Zero, 1, Vector3.Zero));
        (castersLow, castersHigh) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 world, in Finish finish)
    {
        var material = finish.Material;
        var scale = world.LargestScale();
        var centre = Vector3.Transform(mesh.Center, world);
        var radius = mesh.Radius * scale;
        var isSeen = radius > 0 && view.Sees(centre, radius);
        var isCaster = finish.CastsShadow && material is { Blend: Blend.Opaque, Shading: < Shading.Hologram }
            && ShadowShows(centre, radius, isSeen);
        if (!isSeen && !isCaster)
        {
            return;
        }

        var texture = finish.Texture ?? material.Texture;
        var tint = finish.Tint * material.Color;
        var additive = material.Blend == Blend.Additive ? 1 : 0;
        if (material.Shading == Shading.Billboard)
        {
            AddBillboard(centre, radius / MathF.Sqrt(2), 0, new QuadInk(texture, tint, additive), material.Lift);
            return;
        }

        var isMirrored = world.IsMirrored();
        var sides = material.DoubleSided ? Sides.Both : isMirrored ? Sides.Mirrored : Sides.Front;
        var instance = new MeshInstance(
            new Vector4(world.AxisX(), material.Shading == Shading.Unlit ? 1 : 0),
            new Vector4(world.AxisY(), material.Shading == Shading.Grey ? 1 : 0),
            new Vector4(world.AxisZ(), additive),
            new Vector4(world.Translation, isMirrored ? -scale : scale),
            tint,
            finish.Overlay,
            material.WindowIn(texture));
        if (isSeen)
        {
            PassOf(material).Add(new BatchKey(mesh, texture?.Sheet, sides), instance);
        }

        if (isCaster)
        {
            Casters.Add(new BatchKey(mesh, null, sides), instance);
            castersLow = Vector3.Min(castersLow, centre - new Vector3(radius));
            castersHigh = Vector3.Max(castersHigh, centre + new Vector3(radius));
        }
    }

    /// <summary>
    /// Adds a square turned to the camera. It is lifted toward it by some of its widths, without looking any larger.
    /// </summary>
    public void AddBillboard(Vector3 centre, float halfSize, float roll, in QuadInk ink, float lift)
    {
        var nearer = MathF.Min(0.5f, lift * halfSize * 2 / Vector3.Distance(view.Eye, centre));
        var (sin, cos) = MathF.SinCos(roll);
        halfSize *= 1 - nearer;
        var right = ((view.Right * cos) + (view.Up * sin)) * halfSize;
        var up = ((view.Up * cos) - (view.Right * sin)) * halfSize;
        AddQuad(Vector3.Lerp(centre, view.Eye, nearer), right, up, ink);
    }

    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, in QuadInk ink)
    {
        if (view.Sees(centre, (right + up).Length()))
        {
            AddQuad(ink.Cover(centre, right, up), centre);
        }
    }

    public void AddQuad(in Quad quad, Vector3 centre) => Quads.Add(quad, -(int)(view.DepthOf(centre) * DepthSteps));

    public void AddDecal(Vector3 centre, Vector3 right, Vector3 up, in QuadInk ink, int order)
    {
        if (view.Sees(centre, (right + up).Length()))
        {
            AddDecal(ink.Cover(centre, right, up), order);
        }
    }

    /// <summary>Adds a quad that lies on the ground, so that it goes under the world's labels and all that is blended.</summary>
    public void AddDecal(in Quad quad, int order) =>
        // Within one order, decals of one sheet stay together and share a draw call.
        Decals.Add(quad, (order << 16) | ((quad.Sheet?.Serial ?? 0) & 0xFFFF));

    public void AddLight(Vector3 position, float range, Color color)
    {
        if (range <= 0 || !view.Sees(position, range))
        {
            return;
        }

        var light = new Light(position, range, new Vector3(color.R, color.G, color.B));
        for (var i = 0; i < Lights.Length; i++)
        {
            if (light.Power > Lights[i].Power)
            {
                (Lights[i], light) = (light, Lights[i]);
            }
        }
    }

    private MeshBatches PassOf(Material material) =>
        material.Shading == Shading.Hologram ? Holograms : material.Blend == Blend.Opaque ? Opaque : Blended;

    private bool ShadowShows(Vector3 centre, float radius, bool isSeen) =>
        radius > MathF.Abs(view.DepthOf(centre)) * SmallestCaster
        && (isSeen || view.Sees(centre - (Sun.Outdoors * (LongestShadow / 2)), radius + (LongestShadow / 2)));
}

/// <summary>A point light in one picture.</summary>
public readonly record struct Light(Vector3 Position, float Range, Vector3 Color)
{
    public float Power => Color.Length() * Range;
}
