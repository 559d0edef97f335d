/*
 * Builds the map's menu and its banner as two separate root canvases. Build first gets or creates
 * the scene's MenuLayer and puts a MenuSystem in it, then lays out the pieces, and last adds a
 * MenuScreen that holds references to them. The private helpers each make one piece and hand back
 * what the screen needs, with RankParts carrying several such references at once. Texts left empty
 * here are reached later through those references.
 */
using Farshore.Content.Config;
using Farshore.Content.Ui.Board;
using Farshore.Content.Ui.Hud;
using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Ui.Map;

/// <summary>The menu that lies around the edges of the world map, and the banner that names the island ahead.</summary>
public static class MapMenu
{
    private const float Margin = 16;
    private const int UpcomingSlots = 3;

    private static readonly Sprite EdgeShade = new("Edge shade", 8, 180, canvas =>
    {
        var (dark, clear) = (Tone.Navy.WithAlpha(0.3f), Tone.Navy.WithAlpha(0));
        // The five stops put the dark at the top and bottom and leave the middle clear. The box
        // runs from -4 to 12 and from -4 to 184, past the 8 by 180 picture on each side, so its
        // own edges stay out of sight.
        canvas.Fill(Figure.Box(-4, -4, 16, 188), Wash.Down(dark, clear, clear, clear, dark));
    })
    { IsSoft = true };

    public static void Build(Scene scene)
    {
        MenuLayer.Of(scene).AddSystem(new MenuSystem());
        var root = scene.Root("Menu").AsCanvas();
        var shade = root.Area("Shade").Wearing(EdgeShade, Tone.White);
        var rank = RankPlate(root);
        var buttons = root.Area("Buttons", 96, 340).Pin(Anchor.TopLeft, Margin, 140);
        var doors = buttons.Column("Column", 14);
        var home = root.Area("Home", 232, 96).Pin(Anchor.BottomLeft, Margin, Margin);
        HomeButton.Build(home, 232, 96);
        var board = root.Area("Board", 640, 100).Pin(Anchor.Bottom, -54, Margin);
        AmmunitionBoard.OnMap(board);
        var mission = MissionPanel.Build(root).Pin(Anchor.BottomRight, Margin, Margin);

        // This comes after the layout because it takes the finished pieces. The purse is left out
        // of transformsToTween, as it starts at scale zero and is handed over on its own.
        root.Add(new MenuScreen
        {
            canvas = root.Require<Canvas>(),
            gradientsCanvasGroup = shade.Add(new UiGroup()),
            menuDatas =
            [
                Door(doors, "Ranks", RankBadges.All[5], EScreenType.Ranks, EPromptType.Ranks),
                Door(doors, "Goals", Icons.Goals, EScreenType.Goals, EPromptType.Goals),
                Door(doors, "Shop", Icons.Shop, EScreenType.Shop, EPromptType.Shop),
            ],
            rankImage = rank.Badge,
            progressFiller = rank.Fill,
            progressText = rank.Stars,
            upcomingItemsUI = rank.Upcoming,
            moneyTransform = Purse(root),
            battlePanelUI = mission,
            transformsToTween = [rank.Plate, mission.Object, home, buttons, board],
        });
        AddBanner(scene.Root("Banner").AsCanvas());
    }

    private static MenuData Door(SceneObject column, string caption, Sprite icon, EScreenType screen, EPromptType prompt)
    {
        var button = column.IconButton(caption, icon, caption, width: 96);
        button.Object.PromptBadge(prompt);
        return new MenuData { Button = button, ScreenType = screen };
    }

    private static RankParts RankPlate(SceneObject root)
    {
        // The last name has no rank after it: with 10 names, level 9 gives false. The plate then
        // narrows from 548 to 322 and the upcoming part is switched off. The level is read once,
        // while building.
        var hasNextRank = Data.Current.level < RankTable.Names.Length - 1;
        var plate = root.DarkPanel("Rank", hasNextRank ? 548 : 322, 80).Pin(Anchor.TopLeft, 62, 22);
        plate.Bar(228, 28, Tone.Gold, out var fill).Pin(Anchor.BottomLeft, 76, 11);
        var stars = plate.Text("", 26).Within(228).Pin(Anchor.TopLeft, 76, 6).Aligned(Anchor.Centre);

        // Three slots of 60 with two gaps of 6 take 192 of the 226, which leaves 8 between them
        // and the arrow of 26. The area starts at 548 - 12 - 226 = 310, just past the bar's end at
        // 76 + 228 = 304.
        var upcoming = plate.Area("Upcoming", 226, 60).Pin(Anchor.Right, 12);
        upcoming.Active = hasNextRank;
        upcoming.Icon(Icons.Next, 26).Pin(Anchor.Left);
        var slots = upcoming.Row("Slots", 6).Pin(Anchor.Right);
        var row = upcoming.Add(new UpcomingItemsUI
        {
            itemHolders = [.. Enumerable.Range(0, UpcomingSlots).Select(_ => slots.Area("Slot", 60, 60))],
            itemPanelTemplate = ItemTiles.Plain,
        });
        // The badge is larger than the plate and hangs over its left end: 62 + 10 - 56 puts its
        // edge 16 from the screen's side, level with Margin. Its right edge, at 66 on the plate,
        // stays clear of the bar at 76.
        return new RankParts(plate, plate.Icon(null, 112).CentreOn(Anchor.Left, 10, -6), fill, stars, row);
    }

    /// <summary>The menu grows it to half again this size.</summary>
    private static SceneObject Purse(SceneObject root)
    {
        var purse = root.Counter(Icons.Coin, 126, 40, out var amount, out _).CentreOn(Anchor.TopRight, -118, -62);
        purse.Add(new CoinTally(amount));
        return purse.Scaled(0);
    }

    private static void AddBanner(SceneObject canvas)
    {
        var banner = canvas.Area("Destination", 300, 56).Pin(Anchor.Top, 176, 36);
        banner.Ribbon("", 300, 56, Tone.Amber, out var name);
        banner.PoppingIn().Add(new PanelMapMission { textName = name });
        canvas.Add(new UIManagerMap { panelMission = banner });
    }

    /// <summary>The pieces of the rank plate that the menu fills in.</summary>
    private sealed record RankParts(SceneObject Plate, Image Badge, Image Fill, Label Stars, UpcomingItemsUI Upcoming);
}
