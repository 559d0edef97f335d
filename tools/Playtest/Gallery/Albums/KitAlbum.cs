/*
 * Lays out the interface kit on screens of its own, apart from any game scene. Show puts a canvas
 * over a sea view and passes it to a builder: Sheet for grids of sprites, Widgets for single
 * controls, Popup and FullScreen for whole compositions. World builds pads, tags and bars in the
 * scene itself and is therefore shot with its own camera. The values shown are fixed samples, so a
 * change in a picture comes from the kit, its icons or the scene behind.
 */
using Farshore.Content.Models;
using Farshore.Content.Ui;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The interface's kit and icons by themselves.</summary>
public sealed class KitAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("kit-icons", shoot => Show(shoot, screen => Sheet(screen, SpritesOf(typeof(Icons)), columns: 14, size: 62))),
        new("kit-badges", shoot => Show(shoot, screen =>
            Sheet(screen, [.. RankBadges.All, RankBadges.Locked, .. SpritesOf(typeof(Glyphs))], columns: 10, size: 96))),
        new("kit-widgets", shoot => Show(shoot, Widgets)),
        new("kit-popup", shoot => Show(shoot, Popup)),
        new("kit-screen", shoot => Show(shoot, FullScreen)),
        new("kit-world", shoot => shoot.AtSea(World).LookAt(Vector3.Zero, 17.7f, pitch: 38, fieldOfView: 36).Run(0.1f)),
    ];

    /// <summary>
    /// The builder gets a canvas hung under the scene root, and a fifth of a second runs before the
    /// picture is taken.
    /// </summary>
    private static void Show(Shoot shoot, Action<SceneObject> build) =>
        shoot.AtSea(root => build(root.Child("Screen").AsCanvas())).LookAt(new Vector3(-22, -2, 0), 52).Run(0.2f);

    /// <summary>
    /// Reads the public properties of the type by reflection, so a new icon appears on the sheet
    /// without a change here. Values that are not sprites, nulls included, are dropped. Each
    /// property has to be static, because it is read with no instance.
    /// </summary>
    private static List<Sprite> SpritesOf(Type family) =>
        [.. family.GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>()];

    private static void Sheet(SceneObject screen, List<Sprite> sprites, int columns, float size)
    {
        screen.Backdrop(Backdrops.Blue, Backdrops.StarsAndAnchors);
        // Cells are larger than the icon to leave room for its name: size 62 gives 88 by 98, and
        // size 96 gives 122 by 132.
        SceneObject grid = screen.Grid("Sheet", columns, size + 26, size + 36, gap: 2);
        foreach (Sprite sprite in sprites)
        {
            SceneObject cell = grid.Area(sprite.Name);
            cell.Icon(sprite, size).Pin(Anchor.Top, 0, 6);
            // The name is kept 4 narrower than the cell, so that neighbouring names do not touch.
            cell.Text(sprite.Name, 16).Within(size + 22).Pin(Anchor.Bottom, 0, 4);
        }
    }

    private static void Widgets(SceneObject screen)
    {
        SceneObject goal = screen.Panel("Goal", 256, 88).Pin(Anchor.TopLeft, 16, 16);
        // The parts of a tile, bar or counter that change later come back through out parameters,
        // and are discarded where the sample does not set them.
        goal.Tile(Icons.Tank, 67, Tone.Sky, out _).Pin(Anchor.TopLeft, 8, 8);
        goal.Text("Daily Goal", 20, Tone.Ink).Pin(Anchor.TopLeft, 84, 8);
        goal.Text("Destroy 10 tanks", 18, Tone.SoftText).Pin(Anchor.TopLeft, 84, 32);
        goal.Bar(164, 17, Tone.Blue, out Image progress).Pin(Anchor.TopLeft, 83, 58);
        progress.Fill = 0.7f;
        SceneObject task = screen.Panel("Task", 256, 88, Tone.Cream).Pin(Anchor.TopLeft, 16, 116);
        // A text long enough to wrap, with an inline sprite in it, which tests the line breaking
        // inside a width of 232.
        task.Text("A long text breaks into lines and pays <sprite=0> 15", 18, Tone.Ink).Wrapped(232, 70).Shift(0, 2);
        screen.Clipboard("Board", 256, 160, out SceneObject paper).Pin(Anchor.TopLeft, 16, 224);
        // Tries sprite, colour, size and transparency tags together in one label.
        paper.Text("6 <color=#F6BF42> <sprite=4 tint=1> 8</color><br>24<size=70%><alpha=#50>/60", TypeSize.Number);

        // Pinned 108 from the right edge, which leaves the corner to the menu column at 16.
        screen.Counter(Icons.Coin, 132, 46, out Label coins, out _).Pin(Anchor.TopRight, 108, 24);
        coins.SetNumber(1250);
        SceneObject menu = screen.Column("Menu").Pin(Anchor.TopRight, 16, 16);
        menu.IconButton("Settings", Icons.Settings);
        menu.IconButton("Map", Icons.Map, "Map");
        menu.IconButton("Shop", Icons.Shop, "Shop").Object.Badge(out _);

        SceneObject mission = screen.Panel("Mission", 340, 252).Pin(Anchor.BottomRight, 16, 16);
        mission.Header(61, Tone.Red).Text("MISSION", 32).Pin(Anchor.Left, 22, 3);
        // Centred on the panel's top right corner and then shifted, so the seal can reach over the
        // edge.
        mission.Seal("7", 98, Tone.Gold, out _).CentreOn(Anchor.TopRight, -70, -10);
        mission.Well("Reward", 308, 39).Pin(Anchor.Top, 0, 80).Text("REWARD <sprite=1><sprite=1> <sprite=3>", 22, Tone.Ink);
        mission.Button("Battle", Icons.Battle, "BATTLE", 308, 72, Tone.Green).Pin(Anchor.Bottom, 0, 20);
        // The remaining controls go into one column in the middle, built by a method of their own.
        Controls(screen.Column("Controls", 20).Pin(Anchor.Top, -30, 24));
    }

    private static void Controls(SceneObject column)
    {
        // The fill and the words are set independently: 0.63 is not worked out from 45/50.
        column.Bar(400, 34, Tone.Green, out Image fill, out Label text);
        (fill.Fill, text.Text) = (0.63f, "<sprite=1> 45/50");
        SceneObject buttons = column.Grid("Buttons", 4, 130, 60);
        SceneObject discs = column.Row("Discs");
        // One button and one disc in each of seven tones.
        foreach (Color color in new[] { Tone.Green, Tone.Blue, Tone.Gold, Tone.Red, Tone.Purple, Tone.Orange, Tone.Navy })
        {
            buttons.Button("Buy", "$120", 130, 60, color);
            discs.RoundButton("Next", Icons.Next, 60, color);
        }

        // The eighth button shows the disabled look and completes the second row of the
        // four-column grid.
        buttons.Button("Buy", "$900", 130, 60, Tone.Green).Interactable = false;
        SceneObject tags = column.Row("Tags");
        tags.Pill("Lvl 3", 18, Tone.BlueText, out _);
        tags.Pennant("Daily", 120, 44, Tone.Purple, out _);
        tags.Medallion(Icons.Skull, 58, Tone.Red, out _);
        tags.DarkPanel("Note", 200, 52).Text("Next Rank");
        column.Text("Sixteen is the smallest type", 16);
        column.Text("Victory 3", 84).Gilded();
        column.Button("Continue", "CONTINUE", 360, 96, Tone.Green);
    }

    private static void Popup(SceneObject screen)
    {
        screen.Dimmer();
        // What follows is placed in the popup's Body, so the pins are measured from it and not
        // from the screen.
        SceneObject body = screen.Popup("Upgrade", "Bullet Station", 960, 592).Body;
        SceneObject showcase = body.Showcase("Preview", 326, 481, Tone.Gold).Pin(Anchor.Left);
        var plane = new Template("Plane", root => Aircraft.Fighter(root, 1));
        // The plane is a model rendered to a picture at 512 and shown at 310, so it is scaled down
        // and not up.
        showcase.Icon(Sprite.From(new ModelPicture(plane, 512)), 310);
        showcase.Sparkle(-110, 160, 36);
        SceneObject rows = body.Column("Rows", 8).Pin(Anchor.TopRight);
        // Four rows of 86 and the button of 95 below them come to 439, which stays within the 481
        // of the showcase beside them.
        foreach (Sprite icon in new[] { Icons.Crate, Icons.Clock, Icons.Damage, Icons.Bullets })
        {
            SceneObject row = rows.Panel("Row", 568, 86, Tone.White);
            row.Tile(icon, 63, Tone.Sky, out _).Pin(Anchor.TopLeft, 12, 9);
            row.Text(icon.Name, 24, Tone.Ink).Pin(Anchor.TopLeft, 88, 9);
            row.Pill("Lvl 3", 18, Tone.BlueText, out _).Pin(Anchor.TopLeft, 88, 43);
            // The well is pinned 166 from the right, clear of the buy button, which takes up 12 to
            // 154.
            row.Well("Values", 180, 49).Pin(Anchor.Right, 166, 2)
                .Text("20 <color=#15702A><sprite=4 tint=1> 30", 28, Tone.SoftText);
            row.Button("Buy", "$120", 142, 61, Tone.Green).Pin(Anchor.TopRight, 12, 10);
        }

        Button all = body.Button("All", "Upgrade all", 568, 95, Tone.Green).Pin(Anchor.BottomRight);
        // The seal hangs on the button's object, so it moves along with the button if that is
        // placed elsewhere.
        all.Object.Seal("-20%", 100, Tone.Red, out _).CentreOn(Anchor.Right, 8, 8).Tilted(-10);
    }

    private static void FullScreen(SceneObject screen)
    {
        // The backdrop is the first thing added to the screen, ahead of the rays, confetti and
        // ribbon.
        screen.Backdrop(Backdrops.Teal, Backdrops.TargetsAndPlanes);
        screen.Rays(1300);
        screen.Confetti();
        screen.Ribbon("VICTORY!", 520, 110, Tone.Red, out Label title).Pin(Anchor.Top, 0, 44);
        title.Gilded();
        screen.Icon(Icons.Laurels, 420).Pin(Anchor.Top, 0, 60);
        // The view is 1280 wide and each card 200, so a seventh card cannot fit whole and the list
        // has to scroll.
        ScrollView list = screen.ScrollRow("Cards", 20).Sized(1280, 260).Pin(Anchor.Bottom, 0, 110);
        foreach (Sprite badge in RankBadges.All)
        {
            list.Content.Object.Panel("Card", 200, 220).Tile(badge, 160, Tone.Lilac, out _);
        }

        // The track is made separately and joined to the list here; without this the two would
        // know nothing of each other.
        list.Scrollbar = screen.ScrollTrack(1216, 14).Pin(Anchor.Bottom, 0, 100);
        SceneObject tabs = screen.Row("Tabs").Pin(Anchor.Bottom, 0, 16);
        // Only the first tab is coloured, which sets it apart as the chosen one.
        tabs.Tab("Daily").Image!.Color = Tone.Gold;
        tabs.Tab("Weekly");
    }

    /// <summary>
    /// Everything stands in world coordinates around the origin, where the camera for this picture
    /// looks.
    /// </summary>
    private static void World(SceneObject root)
    {
        root.Child("Rockets").At(2, 0, -4).FloorPad(Glyphs.Rocket, Tone.Blue, out Image ring);
        root.Child("Launch").At(-3, 0, 4).FloorPad(Glyphs.Plane, Tone.Orange, out _);
        // Set far to the left at x = -14, so one pad is seen well away from the others.
        root.Child("Far").At(-14, 0, 0).FloorPad(Glyphs.Target, Tone.Purple, out _);
        root.Child("Plot").At(2, 0, 3).FloorPlot(Icons.Bot, out Image paid, out Label price, out _);
        root.WorldTag(Icons.Bullets, "24<size=70%><alpha=#50>/60", out _).At(0, 2, -4);
        // The bar and the line below come last, when the rings, plot and price label handed out
        // above all exist and can be given their sample values together.
        root.WorldBar(Tone.Green, out Image health).At(0, 2, 0);
        (ring.Fill, paid.Fill, health.Fill, price.Text) = (0.7f, 0.4f, 0.6f, "250");
    }
}
