/*
 * Builds the hidden victory screen: a title with the level, a rank bar with a large star at its
 * left end, two awards, and a stock of hidden stars. Everything is created in advance and handed
 * to PanelWin, which holds it for the animation. The order of building matters for drawing: the
 * stars come last, so they fly over the bar and the awards.
 */
namespace Farshore.Content.Ui.Hud;

/// <summary>The first victory panel, whose stars fly into a rank bar.</summary>
public static class OlderVictory
{
    /// <summary>
    /// Size of the stock made in advance, which fills two rows of nine. PanelWin has no more stars
    /// than these to show.
    /// </summary>
    private const int MostStars = 18;
    private const int StarsPerRow = 9;

    private static readonly Template FlyingIcon =
        new("Award icon", root => root.Sized(56, 56).Add(new Image { KeepsAspect = true }));

    public static SceneObject Build(SceneObject parent)
    {
        var root = parent.Area("Older victory").Hidden();
        root.Backdrop(Backdrops.Blue, Backdrops.StarsAndAnchors);
        root.Rays(1200, 0.4f, speed: 6);
        var level = root.DarkPanel("Level", 240, 100).Shift(0, 212).Text("", 32).Pin(Anchor.Bottom, 0, 12);
        root.Ribbon("VICTORY!", 480, 96, Tone.Red, out _).Shift(0, 268);
        root.Button("Next", "NEXT", 280, 92, Tone.Green).Pin(Anchor.BottomRight, 32, 32).Calls(() => UIManager.instance.OnNext());

        var bar = root.Bar(520, 52, Tone.Cream, out var coming).Shift(30, 96);
        var burst = bar.Rays(300, 0.9f, speed: 30).CentreOn(Anchor.Left, -20).Hidden();
        // Both layers are children of the cream fill and share its shape. The flash comes second,
        // so it lies over the gold, and it starts out transparent.
        var (fill, flash) = (Over(coming, Tone.Gold), Over(coming, Color.Clear));
        var star = bar.Icon(Icons.Star, 120).CentreOn(Anchor.Left, -20).Object;
        // Award returns the label and not the whole group, so the group is reached below as the
        // label's parent. Wrapping the label in another object would break that.
        var money = Award(root, -130, out var moneyIcon);
        var ammo = Award(root, 130, out var ammoIcon);
        // Coins keep one icon, while the ammo icon stays empty here and is passed to the panel as
        // iconAmmo.
        moneyIcon.Sprite = Icons.Coin;

        return root.Add(new PanelWin
        {
            stars = [.. Enumerable.Range(0, MostStars).Select(i => Star(root, i))],
            ProgressRankBg = coming,
            ProgressRank = fill,
            ProgressAdd = flash,
            ProgressAddCounter = bar.Text("", 32),
            levelTxt = level,
            star = star,
            starTxt = star.Text("", TypeSize.Heading).Shift(0, -4),
            starFx = burst.Object,
            moneyAward = money.Object.Parent!,
            ammoAward = ammo.Object.Parent!,
            textMoney = money,
            textAmmoy = ammo,
            iconAmmo = ammoIcon,
            targetFly = root.Area("Purse", 0, 0).CentreOn(Anchor.TopRight, -220, -46),
            spriteFly = FlyingIcon,
        }).Object;
    }

    private static Image Over(Image fill, Color color) =>
        fill.Object.Area("Layer").Add(new Image { Sprite = fill.Sprite, Color = color });

    /// <summary>The stars fan out from the middle, so that any number of them looks centred.</summary>
    private static SceneObject Star(SceneObject root, int index)
    {
        var (row, place) = Math.DivRem(index, StarsPerRow);
        // Integer division gives the distance in steps, and the parity gives the side: places 0,
        // 1, 2, 3 and 8 land at 0, 84, -84, 168 and -336. Index 9 starts the second row in the
        // middle again, 80 lower.
        float x = (place + 1) / 2 * (place % 2 == 0 ? -84 : 84);
        return root.Icon(Icons.Star, 260).Shift(x, -10 - (row * 80)).Object.Hidden();
    }

    private static Label Award(SceneObject root, float x, out Image icon)
    {
        var award = root.Area("Award", 0, 0).Shift(x, -200);
        icon = award.Icon(null, 88).Shift(-50, 0);
        return award.Text("", 52).Pin(Anchor.Left, 4);
    }
}
