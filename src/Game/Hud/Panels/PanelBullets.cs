namespace Farshore.Game.Hud.Panels;

/// <summary>One pip for each round that the manned gun can hold, lit while it is loaded.</summary>
public sealed class PanelBullets : Component
{
    public required List<PanelBulletsInfo> info;
    public required Template image;

    private readonly List<SceneObject> items = [];
    private GunBase? gun;
    private PanelBulletsInfo? curInfo;
    private int shownCount;

    public void Init(GunBase gun)
    {
        this.gun = gun;
        items.DestroyRows();
        var (count, max, type) = gun.GetCharge();
        curInfo = info.Find(entry => entry.ItemType == type);
        for (var i = 0; i < max; i++)
        {
            items.Add(image.Create(Object));
        }

        ShowCount(count);
    }

    protected override void OnFrame()
    {
        if (gun.Exists() && gun.GetCharge() is var (count, _, _) && count != shownCount)
        {
            ShowCount(count);
        }
    }

    private void ShowCount(int count)
    {
        shownCount = count;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Require<Image>().Sprite = i < count ? curInfo?.Icon : curInfo?.IconEmpty;
        }
    }
}

/// <summary>The full and the empty pip of one kind of ammunition.</summary>
public sealed record PanelBulletsInfo(ItemType ItemType, Sprite Icon, Sprite IconEmpty);
