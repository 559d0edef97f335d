namespace Farshore.Content.Models;

/// <summary>Everyone who walks. Each model stands on y = 0 and faces +z.</summary>
public static class Characters
{
    /// <summary>States "Idle", "Run", "Win" and "Attack". Dressed in <see cref="Uniform.Standard"/>.</summary>
    public static CaptainRig Captain(SceneObject root) => CaptainModel.Build(root);

    /// <summary>States "Idle" and "Run". The colour is its livery.</summary>
    public static BotRig Bot(SceneObject root, Color livery) => Bots.Build(root, livery);

    /// <summary>States "Idle", "Run" and "Fire".</summary>
    public static SoldierRig Soldier(SceneObject root, Color side, SoldierKit kit = SoldierKit.Rifle) =>
        Soldiers.Build(root, side, kit);
}

/// <summary>The captain. <c>Figure</c> holds all that wears the uniform; goods stack upward from <c>Backpack</c>.</summary>
public sealed record CaptainRig(
    Animator Animator, SceneObject Figure, MeshView[] Views, SceneObject Backpack, MeshView Extinguisher, SceneObject Nozzle)
{
    public required SceneObject Shadow { get; init; }

    public void Wear(Material uniform)
    {
        Array.ForEach(Views, view => view.Material = uniform);
        Figure.InChildren<HatFitter>(inactiveToo: true)!.Fit();
    }
}

/// <summary>A worker bot. Goods stack upward from <c>Load</c>, in its hands.</summary>
public sealed record BotRig(Animator Animator, MeshView[] Views, SceneObject Load);

/// <summary>A soldier. The local y angle of <c>Spine</c> tilts his upper body, gun and all.</summary>
public sealed record SoldierRig(Animator Animator, MeshView[] Views, SceneObject Spine, SceneObject Gun, SceneObject FirePoint);

/// <summary>What a soldier wears and carries.</summary>
public enum SoldierKit
{
    Rifle,
    Helmet,
    Bazooka,
    Paratrooper,
}
