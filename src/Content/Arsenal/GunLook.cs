using Farshore.Content.Models.Kit;
using Farshore.Content.Units;

namespace Farshore.Content.Arsenal;

/// <summary>The parts of a gun that is laid by hand, by its number of barrels. Housing and barrels share one pivot.</summary>
public sealed record GunLook(ShapeFamily<int> Housing, ShapeFamily<int> Barrels, Func<int, Vector3[]> Muzzles)
{
    public const int Levels = 3;

    private const float PivotHeight = 1.1f;

    public Sprite[] Icons => field ??= [.. Enumerable.Range(0, Levels).Select(level => Portraits.Of(Model(level)))];

    /// <summary>Builds the turning part of a level, and gives the barrels, which recoil within it.</summary>
    public SceneObject Turret(SceneObject parent, int level) =>
        parent.Attach(Housing[level + 1]).At(0, PivotHeight, 0).Attach(Barrels[level + 1]);

    /// <summary>The shapes of all its levels, which a gun on deck builds at once.</summary>
    public IEnumerable<Shape> Shapes => Enumerable.Range(1, Levels).SelectMany(barrels => (Shape[])[Housing[barrels], Barrels[barrels]]);

    /// <summary>The whole gun as a bare model, for pictures of it.</summary>
    public Template Model(int level) => new($"Gun model {level + 1}", root =>
        Turret(root.Attach(GunModels.Pedestal), level).Parent!.Turned(pitch: -14));
}
