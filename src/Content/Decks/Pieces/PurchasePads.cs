using Farshore.Content.Ui;

namespace Farshore.Content.Decks.Pieces;

/// <summary>The square plots that sell things.</summary>
public static class PurchasePads
{
    public const float Side = 2;

    /// <summary>
    /// A plot with its price, which shows a padlock until <paramref name="rank"/> is reached. Its name is its save key.
    /// </summary>
    public static PurchasePlace PurchasePad(
        this SceneObject parent, string title, Vector3 at, int cost, Sprite icon, int rank = 0)
    {
        SceneObject root = parent.Child($"Buy {title}").At(at);
        SceneObject plot = root.FloorPlot(icon, out Image fill, out Label price, out _, Side);
        return root.Add(new PurchasePlace
        {
            cost = cost,
            title = title,
            icon = icon,
            levelsOpen = rank,
            pPlace = plot,
            progressImage = fill,
            textCost = price,
            moneyIcon = price.Object.Parent!,
            levelInfo = LockedPlot(root, icon, out Label rankNumber),
            levelInfoTxt = rankNumber,
            showInfo = true,
            info = Info(root, title),
        });
    }

    /// <summary>Hides a finished thing until the pad is paid. It then drops in where its ghost stood.</summary>
    public static PurchasePlace Builds(this PurchasePlace pad, SceneObject thing, bool hasGhost = true)
    {
        if (hasGhost)
        {
            pad.hideObjects.Add(Unlocks.Ghost(thing));
        }

        pad.showObjects.Add(Unlocks.DropsIn(thing));
        return pad;
    }

    /// <summary>Keeps other pads hidden until this one is paid.</summary>
    public static PurchasePlace Opens(this PurchasePlace pad, params PurchasePlace[] next)
    {
        Array.ForEach(next, follower => follower.isClose = true);
        pad.nextPlaces.AddRange(next);
        return pad;
    }

    private static SceneObject LockedPlot(SceneObject pad, Sprite icon, out Label rankNumber)
    {
        const float Size = Side * Canvas.UnitsPerWorldUnit;
        SceneObject plot = pad.FloorCanvas("Locked").Hidden();
        plot.Picture(Skins.Plot(Size), Size, Size, Tone.White.WithAlpha(0.55f));
        plot.Icon(icon, Size * 0.42f).Shift(0, Size * 0.18f).Color = Tone.Steel;
        plot.Icon(Icons.Lock, Size * 0.28f).Shift(Size * 0.2f, Size * 0.1f);
        SceneObject rank = plot.Row("Rank", gap: 5).Shift(0, -Size * 0.22f);
        rank.Text("Rank");
        rankNumber = rank.Text("1");
        return plot;
    }

    private static SceneObject Info(SceneObject pad, string title)
    {
        SceneObject info = pad.Child("Info").At(0, 2.6f, 0).Hidden();
        info.WorldTag(null, title, out _, TypeSize.Caption);
        info.Add(new Ui_show_hide_animation { scale_main = true });
        return info;
    }
}
