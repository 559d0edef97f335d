/*
 * Draws one kind's present and next value, price, progress and rank lock from what the upgrade
 * reports, and passes a press on with its kind through buttonFunction. At the last level, Show
 * hides the button and the next value and leaves price and colours untouched.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>Asks for the next level of one kind of upgrade.</summary>
public delegate void UpgTypeEvent(UpgType type);

/// <summary>One row of the older upgrade panel.</summary>
public sealed class UpdateParam : Component
{
    public UpgType upgradeType;
    public required Label price;
    public required Image progressReal;
    public required Image progressNew;
    public required Label countReal;
    public required Label countNew;
    public required SceneObject upgButton;
    public required SceneObject rankPanel;
    public required Label rankPanelText;
    public required Color[] priceColor;
    public required Image btn_1bg;
    public required Image btn_2bg;
    public required Color[] okMoney;
    public required Color[] noMoney;
    public UpgTypeEvent? buttonFunction;

    public void Show(IUpgrade upgrade)
    {
        var (current, next, level, levelCount) = upgrade.GetUpgradeInfo(upgradeType);
        // A float avoids whole-number division, and the minimum of 1 avoids dividing by zero when
        // there is a single level. With five levels the divisor is 4, so level 1 fills 0.25 and
        // the preview 0.5.
        float lastLevel = Math.Max(levelCount - 1, 1);
        countReal.Text = $"{current.val}";
        progressReal.Fill = level / lastLevel;
        progressNew.Fill = (level + 1) / lastLevel;
        upgButton.Active = next is not null;
        countNew.Object.Active = next is not null;
        // With no next level the comparison with null is false, so the block is hidden. A required
        // level of 3 is shown as 4.
        ShowRankBlock(Data.Current.level < next?.level, (next?.level ?? 0) + 1);
        if (next is null)
        {
            return;
        }

        countNew.Text = $"{next.val}";
        price.Text = $"{next.cost}$";
        if (Data.Current.playerInventory.Coins < upgrade.GetCost(upgradeType))
        {
            ButtonOff();
        }
        else
        {
            ButtonOn();
        }
    }

    public void PressBtn() => buttonFunction?.Invoke(upgradeType);

    public void ButtonOn() => Paint(okMoney, priceColor[0]);

    /// <summary>
    /// Only the colours change: upgButton stays active, and PressBtn still invokes the delegate.
    /// </summary>
    public void ButtonOff() => Paint(noMoney, priceColor[1]);

    public void ShowRankBlock(bool show, int rankOpen)
    {
        rankPanel.Active = show;
        rankPanelText.SetNumber(rankOpen);
    }

    /// <summary>
    /// The button array needs two colours, one for each background.
    /// </summary>
    private void Paint(Color[] button, Color text)
    {
        btn_1bg.Color = button[0];
        btn_2bg.Color = button[1];
        price.Color = text;
    }
}
