/*
 * Paints the worn flag on the scene's flag markers by two routes. OnEquip remembers the item and
 * repaints the markers that it finds after a short delay, and a marker enabled later reports
 * itself through FlagMarker's event. That event is static, so the subscription made in OnCreate
 * has to be removed in OnDestroy.
 */
namespace Farshore.Game.Progression.Shop;

/// <summary>The flags tab. The worn flag shows on every flag marker of the scene.</summary>
public sealed class FlagsShop : ShopComponent
{
    private const float RepaintDelay = 0.1f;

    public Image? flagIcon;

    private ItemConfig? wornFlag;

    protected override EItemCategory Category => EItemCategory.Flags;

    public override void OnShopOpened()
    {
        base.OnShopOpened();
        previewFlagObject?.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FlagMarker.OnFlagEnable += OnFlagEnable;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        FlagMarker.OnFlagEnable -= OnFlagEnable;
    }

    protected override void OnPreview(ShopItem item, SceneObject? previewObject) => FlagMarker.Paint(previewObject, item.Item);

    protected override void OnEquip(ShopItem item)
    {
        flagIcon?.Sprite = item.Item.Icon;
        wornFlag = item.Item;
        Util.DelayCall(this, RepaintDelay, () =>
        {
            foreach (var marker in Stage.FindAll<FlagMarker>())
            {
                OnFlagEnable(marker);
            }
        });
    }

    private void OnFlagEnable(FlagMarker marker)
    {
        // A marker enabled before the first equip finds no flag yet and keeps its look until the
        // delayed repaint.
        if (wornFlag is not null)
        {
            FlagMarker.Paint(marker.Object, wornFlag);
        }
    }
}
