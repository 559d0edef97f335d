namespace Farshore.Game.Progression.Shop;

/// <summary>Tags a character that wears the equipped uniform on every mesh that it is built with.</summary>
public sealed class CharacterMarker : MarkerComponent;

/// <summary>Tags a flag cloth that shows the equipped flag.</summary>
public sealed class FlagMarker : MarkerComponent
{
    private const float ClothAspect = 1.5f;

    public static event Action<FlagMarker>? OnFlagEnable;

    /// <summary>Puts a flag on a model's first mesh, which is its cloth.</summary>
    public static void Paint(SceneObject? model, ItemConfig flag)
    {
        if (model?.InChildren<MeshView>(inactiveToo: true) is { } cloth && flag.Icon is { } picture)
        {
            Hoist(cloth, picture);
        }
    }

    /// <summary>Shows a picture on a cloth, which takes the picture's proportions.</summary>
    public static void Hoist(MeshView cloth, Sprite picture)
    {
        var scale = cloth.Object.LocalScale;
        cloth.Object.LocalScale = scale.WithZ(scale.Y * picture.Size.X / picture.Size.Y / ClothAspect);
        cloth.Texture = picture.Texture;
    }

    protected override void OnEnable() => OnFlagEnable?.Invoke(this);
}
