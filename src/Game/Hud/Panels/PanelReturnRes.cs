/*
 * Pays out a hand-over of planes and charges, then lists it. Init credits the planes to their
 * storages and the charges to the player's inventory, and Get draws the rows from the copies that
 * Init keeps, so a redraw pays nothing. Enabling the panel grows it in and schedules its shrinking
 * away.
 */
namespace Farshore.Game.Hud.Panels;

/// <summary>Credits and lists what the planes brought back from a cleared group.</summary>
public sealed class PanelReturnRes : Component
{
    private const float ShownSeconds = 1.5f;

    public required Template templateItem;
    public required SceneObject rootItems;

    private readonly List<SceneObject> items = [];
    private Dictionary<UnitStorage, int> planeReturn = [];
    private Dictionary<ItemType, int> chargeReturn = [];

    public void Init(Dictionary<UnitStorage, int> planeReturn, Dictionary<ItemType, int> chargeReturn)
    {
        this.planeReturn = new(planeReturn);
        // Charges of zero or less are dropped here, so they get neither a credit nor a row: of 3
        // and 0, only the 3 remains. Planes are copied unfiltered.
        this.chargeReturn = chargeReturn.Where(entry => entry.Value > 0).ToDictionary();
        foreach (var (storage, count) in this.planeReturn)
        {
            storage.AddUnit(count);
        }

        foreach (var (type, count) in this.chargeReturn)
        {
            Data.Current.playerInventory.AddItem(type, count, true);
        }

        Get();
    }

    /// <summary>Rebuilds the rows from the last hand-over, without crediting it again.</summary>
    public void Get()
    {
        items.DestroyRows();
        foreach (var (storage, count) in planeReturn)
        {
            AddRow(storage.GetUpgradeSprite(), count);
        }

        foreach (var (type, count) in chargeReturn)
        {
            AddRow(ContentManager.instance.ItemsInfo[type].icon, count);
        }
    }

    public void OnOk() => Object.Active = false;

    protected override void OnEnable()
    {
        // Ends tweens still running on the object, so that they do not work against the new
        // growth.
        Object.KillTweens();
        Object.GrowFrom(1.3f, 0.3f);
        Util.DelayCall(this, ShownSeconds, () => Object.ShrinkAway(0.9f, 0.15f));
    }

    private void AddRow(Sprite? sprite, int count)
    {
        var row = templateItem.Create(rootItems);
        row.Require<PanelReturnResItem>().Init(sprite, count);
        items.Add(row);
    }
}
