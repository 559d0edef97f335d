/*
 * Checks how the ammunition board turns storage counts into fills, rows, chips and a suggested
 * button. Open builds a scene of the given name with one Storage and one board row for each pair
 * of numbers, and a test may change Counts afterwards to see the display follow. The same host is
 * kept between calls to Open, so a board can carry what the scene before it left. Board reads a
 * static instance, and storages is replaced by each Open, so neither should be held across a scene
 * change.
 */
using Farshore.Content.Scenes;
using Farshore.Content.Ui;

namespace Farshore.Tests.Game.Progression;

/// <summary>The ammunition board, its chips and its popup, over storages that the test fills by hand.</summary>
public sealed class BoardTests : IDisposable
{
    private static readonly Template Chip = new("Chip", root => root.Add(new ClipnotePanelUI
    {
        button = root.Button("Open", "", 40, 40, Tone.Green),
        icon = root.Child("Icon").Add(new Image()),
        text = root.Text("", 12),
        promptTransform = root.Child("Prompt").Rect(),
    }));

    private readonly TestHost game = new();
    private Storage[] storages = [];

    public BoardTests() => game.Open(scene => scene.AddLastingObjects());

    private static ClipboardPanelUI Board => ClipboardPanelUI.i;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The ratio is the mean of the rows' own fills, not of pooled stock: 10 of 20 and 5 of 5 give
    /// (0.5 + 1) / 2 = 0.75, where pooling would give 0.6. A fill is capped at 1, so 9 of 5 changes
    /// nothing, and the row with a limit of 0 is hidden and left out of the mean. Lowering the
    /// first row from 4 to 2 of 20 turns the suggestion from the fight to the map.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 0.75f, false)]
    [InlineData(10, 9, 0.75f, false)]
    [InlineData(4, 5, 0.6f, false)]
    [InlineData(2, 5, 0.55f, true)]
    public void RowsWithACapacityCountEquallyAndALowOneOffersTheMap(int ofTwenty, int ofFive, float ratio, bool offersMap)
    {
        Data.Current.IsBaseMode = true;
        Open(SceneNames.Game, (ofTwenty, 20), (ofFive, 5), (0, 0));
        game.Run(3);

        Assert.Equal(ratio, Board.GetClipboardFillRatio(), 0.001f);
        Assert.Equal([true, true, false], Board.clipboardLabels.Select(row => row.Object.Active));
        // The suggested button is the larger one, so comparing the two scales tells which is
        // offered.
        Assert.Equal(offersMap, Board.mapButtonAnchor.Object.LocalScale.X > Board.fightButtonAnchor.Object.LocalScale.X);
        Assert.Equal(1, Board.Object.LocalScale.X, 0.01f);
    }

    [Fact]
    public void AStorageInUseWithNeitherStockNorRoomLeavesTheFill()
    {
        Data.Current.IsBaseMode = true;
        Open(SceneNames.Game, (10, 20), (5, 5));
        game.Run(3);

        // The storage stays enabled and only its numbers go to zero. The mean falls from 0.75 to
        // the 0.5 of the remaining row; counting the empty one as 0 would give 0.25.
        storages[1].Counts = (0, 0);
        game.Run(1);

        Assert.Equal(0.5f, Board.GetClipboardFillRatio(), 0.001f);
        Assert.False(Board.clipboardLabels[1].Object.Active);
    }

    /// <summary>
    /// The map scene's own storage holds 0 of 0, so the 7 can only have been carried over from the
    /// Game scene. The first Open has no earlier counts to show, so its board is inactive.
    /// </summary>
    [Fact]
    public void TheMapShowsWhatTheLastSceneLeftAndNoBoardBeforeThat()
    {
        Open(SceneNames.Map, (0, 0));
        Assert.False(Board.Object.Active);

        Open(SceneNames.Game, (7, 20));
        Open(SceneNames.Map, (0, 0));

        Assert.Equal((true, "7"), (Board.Object.Active, Board.clipboardLabels[0].counter.Text));
    }

    /// <summary>
    /// A chip appears for a low storage: 4 of 20 is low enough and 5 of 20 is not. Swapping which
    /// storage is short must swap the chips. The board itself is live only once a chip has opened
    /// the popup, and must then have its full size.
    /// </summary>
    [Fact]
    public void InBattleTheChipsFollowTheStoragesWhileTheBoardIsShutInItsPopup()
    {
        Open(SceneNames.Game, (4, 20), (5, 20));
        // Inactive chips are included, so that the list keeps an entry for the hidden one and its
        // order matches the storages.
        var chips = Stage.FindAll<ClipnotePanelUI>(inactiveToo: true);
        Assert.Equal([true, false], chips.Select(chip => chip.IsShown));
        Assert.False(Board.Object.IsLive);

        (storages[0].Counts, storages[1].Counts) = ((20, 20), (0, 20));
        game.Run(4);
        Assert.Equal([false, true], chips.Select(chip => chip.IsShown));

        chips[1].OnButtonClicked();
        Assert.Equal((true, 1), (Board.Object.IsLive, Board.Object.LocalScale.X));
    }

    private static ClipboardLabelUI Row(SceneObject root, Storage storage, EResourceType type) => root.Add(new ClipboardLabelUI
    {
        icon = root.Child("Icon").Add(new Image()),
        filler = root.Child("Filler").Add(new Image()),
        background = root.Child("Background").Add(new Image()),
        counter = root.Text("", 12),
        colorsConfig = new ColorsConfig(),
        resourceType = type,
        storageObjects = [storage.Object],
    });

    /// <summary>
    /// Adds what the battle display needs: the popup whose holder receives the board, and the
    /// system that makes chips from the Chip template.
    /// </summary>
    private static void AddReport(SceneObject canvas)
    {
        var dimmer = canvas.Child("Dimmer").Add(new Image());
        canvas.Add(new SoundSource());
        canvas.Add(new PopupsSystem { gameConfig = new GameConfig(), backgroundColor = Color.Black, backgroundImage = dimmer });
        var popup = canvas.Child("Report");
        var holder = popup.Rect();
        popup.Add(new WarehousePopupPanelUI
        {
            popupType = EPopupType.WarehouseReport,
            transformsToTween = [popup],
            clipboardHolder = holder,
        });
        canvas.Add(new ClipnotesSystem { clipnotesHolderTransform = canvas.Rect(), clipnoteTemplate = Chip });
    }

    private void Open(string sceneName, params (int count, int limit)[] fills)
    {
        game.Open(Build, sceneName);
        game.Run(1);

        void Build(Scene scene)
        {
            scene.AddSounds();
            // Assigned while the scene is being built, before the rows below read it to link
            // themselves to their storage.
            storages = [.. fills.Select(fill => scene.Root("Storage").Add(new Storage { Counts = fill }))];
            var canvas = scene.Root("Canvas").AsCanvas(0);
            var root = canvas.Child("Board");
            var map = root.Button("Map", "", 40, 40, Tone.Green);
            var fight = root.Button("Fight", "", 40, 40, Tone.Green);
            root.Add(new ClipboardPanelUI
            {
                clipboardLabels = [.. storages.Select((storage, i) => Row(root.Child("Row"), storage, EResourceType.Planes + i))],
                mapButton = map,
                fightButton = fight,
                buttonsHolder = root.Child("Buttons").Rect(),
                mapButtonAnchor = map.Object.Rect(),
                fightButtonAnchor = fight.Object.Rect(),
            });
            AddReport(canvas);
        }
    }

    /// <summary>A storage that reports whatever it is told to.</summary>
    private sealed class Storage : Component, IStorageInfo
    {
        public (int count, int limit) Counts { get; set; }

        /// <summary>
        /// Returns the current Counts at each call, so a test changes what the board sees just by
        /// setting the property.
        /// </summary>
        public (int count, int limit) GetStorageCounts() => Counts;

        public bool IsStorageEnable() => IsRunning;

        public void CheatSetFull() => Counts = (Counts.limit, Counts.limit);
    }
}
