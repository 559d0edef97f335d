namespace Farshore.Game.Progression.Shop;

/// <summary>The uniforms tab. The worn uniform is the material of every marked character.</summary>
public sealed class UniformsShop : ShopComponent
{
    public Image? uniformIcon;

    private List<MeshView> characterMeshes = [];

    protected override EItemCategory Category => EItemCategory.Uniforms;

    public override void OnShopOpened()
    {
        base.OnShopOpened();
        previewFlagObject?.Active = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Gathered before play begins, so that what a character picks up later keeps its own look.
        characterMeshes = Stage.FindAll<CharacterMarker>(inactiveToo: true)
            .SelectMany(marker => marker.Object.AllInChildren<MeshView>(inactiveToo: true))
            .ToList();
    }

    protected override void OnEquip(ShopItem item)
    {
        uniformIcon?.Sprite = item.Item.Icon;
        if (item.Data is Material uniform)
        {
            characterMeshes.ForEach(mesh => mesh.Material = uniform);
        }
    }
}
