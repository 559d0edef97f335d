namespace Farshore.Game.Progression.Shop;

/// <summary>Tags a character that wears the equipped uniform on every mesh that it is built with.</summary>
public sealed class CharacterMarker : MarkerComponent;

/// <summary>Tags a flag cloth that shows the equipped flag.</summary>
public sealed class FlagMarker : MarkerComponent
{
    public static event Action<FlagMarker>? OnFlagEnable;

    /// <summary>Puts a flag on a model's first mesh, which is its cloth.</summary>
    public static void Paint(SceneObject? model, ItemConfig flag) =>
        model?.InChildren<MeshView>(inactiveToo: true)?.Texture = flag.Icon?.Texture;

    protected override void OnEnable() => OnFlagEnable?.Invoke(this);
}
