/*
 * Shows one upgrade as a card and remembers the place it belongs to, which OnBuy hands to the UI
 * manager. Init fills the card and shows its offer, while InitMax hides cost, progress and button
 * together.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>What a card of the older station panel improves.</summary>
public enum UprgadeType
{
    power,
    count,
    speed,
}

/// <summary>One card of the older station panel.</summary>
public sealed class PanelUpgradeItem : Component
{
    public UprgadeType uprgadeType;
    public required Label textLevel;
    public required Label textCost;
    public required Image progress;
    public required SceneObject progressObj;
    public required SceneObject buttonBuy;

    private ItemPlaceUpgrade? place;

    public void Init(int level, int cost, ItemPlaceUpgrade? place, float progress)
    {
        this.place = place;
        textLevel.SetNumber(level + 1);
        textCost.SetNumber(cost);
        // The bar is filled with what remains: a progress of 0.25 gives a fill of 0.75.
        this.progress.Fill = 1 - progress;
        ShowOffer(true);
    }

    public void InitMax()
    {
        textLevel.Text = "MAX";
        ShowOffer(false);
    }

    public void OnBuy() => UIManager.instance.ShowUpgradePlace(place);

    private void ShowOffer(bool isShow)
    {
        textCost.Object.Active = isShow;
        progressObj.Active = isShow;
        buttonBuy.Active = isShow;
    }
}
