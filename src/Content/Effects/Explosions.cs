namespace Farshore.Content.Effects;

/// <summary>Explosions in hard-edged layers: smoke, a starburst, orange puffs and a pale core. They make no sound.</summary>
public static class Explosions
{
    private static readonly Vector3 Heart = new(0, 0.8f, 0);
    private static readonly Material Behind = new() { Shading = Shading.Billboard, Blend = Blend.Alpha };
    private static readonly Material InFront = new() { Shading = Shading.Billboard, Blend = Blend.Alpha, Lift = 1.5f };
    private static readonly Mesh FireCard = Card("Fireball", 1.45f);
    private static readonly Mesh SmokeCard = Card("Smoke", 1.65f);
    private static readonly Curve Thinning = new((0, 0), (0.45f, 0.1f), (1, 0.3f));

    /// <summary>Smoke steps through a frame in 12 ms, so each picture is held for two.</summary>
    private static readonly Texture[] SmokeFrames = [.. Stamps.SmokeFrames.SelectMany(frame => new[] { frame, frame })];

    private static readonly Template Puff = new("Smoke", root => root.Add(new Smoke
    {
        mr = Show(root, SmokeCard, Behind, SmokeFrames[0]),
        frames = SmokeFrames,
        sp = [Wisp(root, 0.3f, 0x9A94B0, fastDie: false), Wisp(root, -0.35f, 0x746C8E, fastDie: true)],
    }));

    /// <summary>A bullet's or a small shell's.</summary>
    public static Template Small { get; } = new("Small explosion", root => Build(root, scale: 0.55f, puffs: 1));

    /// <summary>A rocket's, or the end of a plane.</summary>
    public static Template Medium { get; } = new("Explosion", root => Build(root, scale: 0.95f, puffs: 2));

    /// <summary>A bomb's, or the end of a tank.</summary>
    public static Template Large { get; } = new("Large explosion", root => Build(root, scale: 1.45f, puffs: 4));

    /// <summary>The great bomb's, or the end of a boss.</summary>
    public static Template Huge { get; } = new("Huge explosion", root =>
    {
        Build(root, scale: 3.2f, puffs: 5);
        root.AddEffect(Fx.DustRing, scale: 1.4f, playing: true);
    });

    /// <summary>Makes an object an explosion, about 3 wide at a scale of 1. It destroys the object when it is over.</summary>
    public static void Build(SceneObject root, float scale, int puffs)
    {
        root.Scaled(scale).AddEffect(Fx.Blast, playing: true);
        var fire = root.Child("Fire").At(Heart).Scaled(1.1f);
        root.Add(new Explode
        {
            count = puffs,
            SmokeAnimation = Puff,
            light = fire.Add(new PointLight { Color = new Color(0.9f, 0.5f, 0.12f), Range = 4.5f * scale }),
            lightLines = root.AddEffect(Fx.BlastStreaks, playing: true).Object.At(Heart),
            fireframes = Stamps.FireFrames,
            fire = Show(fire, FireCard, InFront, Stamps.FireFrames[0]),
            exp_point = root.Child("Smoke ring").At(0, 2, 0),
        });
    }

    private static MeshView Show(SceneObject owner, Mesh card, Material layer, Texture picture) =>
        owner.Add(new MeshView { Mesh = card, Material = layer, Texture = picture });

    private static Smokepart Wisp(SceneObject puff, float offset, int shade, bool fastDie)
    {
        var wisp = puff.Child("Wisp").At(offset, 0, offset).Scaled(0.75f);
        Show(wisp, SmokeCard, Behind, Stamps.Puff).Tint = Color.Hex(shade);
        return wisp.Add(new Smokepart { speedUp = 0.07f, fastDie = fastDie, explodeCurv = Thinning });
    }

    private static Mesh Card(string name, float side)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        return new Mesh(name, Array.ConvertAll(corners, uv =>
            new Vertex(new Vector3(uv.X - 0.5f, 0.5f - uv.Y, 0) * side, -Vector3.UnitZ, Color.White, uv)));
    }
}
