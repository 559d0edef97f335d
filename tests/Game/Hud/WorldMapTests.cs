/*
 * Runs the map controller on a small scene built by hand and follows the ship's voyage up to the
 * change of scene. Open stores the player's island, opens the map and lets two frames pass; the
 * tests then advance time and look at the ship, the camera, the battle icon and the mode left in
 * Data.Current. The field map is filled by BuildMap, so it can be used only after Open.
 */
using Farshore.Content.Effects;
using Farshore.Content.Scenes;
using Farshore.Content.Ui;
using Farshore.Content.Ui.Hud;
using Farshore.Content.Ui.Menus;

namespace Farshore.Tests.Game.Hud;

/// <summary>The map's controller, on a chain of three islands.</summary>
public sealed class WorldMapTests : IDisposable
{
    private readonly TestHost game = new();
    private MenuMap3D map = null!;

    /// <summary>
    /// With three islands the index wraps: 7 % 3 is 1, so the ship sails to the second island and
    /// only the first counts as taken. Open leaves IsBaseMode true, so finding it false at the end
    /// shows that the battle started.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(7, 1)]
    public void TheShipSailsToTheIslandOfTheNextBattleWhichThenStartsByItself(int curIsland, int target)
    {
        Open(curIsland);
        Assert.Equal(target, map.islands.Count(island => island.basePlayer.Active));

        game.Run(7.5f);
        Assert.False(map.battleIcon.Active);
        game.Run(1.5f);
        Assert.True(Vector3.Distance(map.ship.Position, map.islands[target].path.End) < 1);

        game.RunUntil(() => Stage.SceneName == SceneNames.Game, seconds: 1.5f);
        Assert.False(Data.Current.IsBaseMode);
    }

    [Fact]
    public void ASecondStartDuringTheVoyageDoesNotDisplaceTheCamera()
    {
        Open(0);
        game.Run(1);
        map.GotoIsland();
        game.Run(4);
        Assert.True(map.camera_map.LocalPosition.Length() < 0.01f);
    }

    /// <summary>
    /// Battle and base both lead to the Game scene, so only IsBaseMode tells which of them won.
    /// </summary>
    [Fact]
    public void TheBaseButtonWinsOverTheBattleThatWasAboutToStart()
    {
        Open(1);
        game.RunUntil(() => map.battleIcon.Active);
        game.Run(1.3f);

        map.BaseButtonClicked();
        game.RunUntil(() => Stage.SceneName == SceneNames.Game);

        Assert.True(Data.Current.IsBaseMode);
    }

    [Fact]
    public void TheOlderControllerWaitsForItsButtonAndSendsAWinnerHome()
    {
        Open(5, isOlder: true);
        Data.Current.IsBaseButton = true;
        var older = Stage.Find<Map3D>()!;
        game.Run(8);
        Assert.Equal(("2-2", false), (older.missionNumber.Text, older.battleBtn.Active));

        // Cleared first, so that the true below can come only from the button.
        Data.Current.IsBaseMode = false;
        game.Click(older.baseBtn.Position.AsVector2());
        game.RunUntil(() => Stage.SceneName == SceneNames.Game, seconds: 1);
        Assert.True(Data.Current.IsBaseMode);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The path ends lie more than 20 units apart, at (5, 0, 20), (10, 0, 40) and (15, 0, 60), so
    /// being within 1 of an end identifies the island.
    /// </summary>
    private static MapIsland NewIsland(SceneObject root, int index) => root.Add(new MapIsland
    {
        path = new BezierPath(new Vector3(0, 0, 20 * index), new Vector3(5 * (index + 1), 0, 20 * (index + 1))),
        basePlayer = root.Child("Taken"),
        baseEnemy = root.Child("Held"),
        label_point = root,
    });

    private void Open(int curIsland, bool isOlder = false)
    {
        GameScenes.Start(game.Host);
        // The Game scene gets an empty builder, as the tests need only its name and the mode
        // chosen for it.
        game.Host.Scenes.Register(SceneNames.Game, _ => { });
        (Data.Current.curIsland, Data.Current.IsBaseMode) = (curIsland, true);
        Saves.Save("welcome_game", true);
        // Combined delegates run in order, so OlderMap.TakeOver receives a scene that BuildMap has
        // already filled.
        game.Open(isOlder ? BuildMap + (Action<Scene>)OlderMap.TakeOver : BuildMap);
        game.Step(2);
    }

    private void BuildMap(Scene scene)
    {
        scene.AddTables();
        scene.AddSounds();
        MenuLayer.Of(scene).AddSystem(new WelcomeSystem());
        var root = scene.Root("Map");
        var banner = scene.Root("Banner").AsCanvas();
        banner.Add(new PanelMapMission { textName = banner.Text("") });
        root.Add(new UIManagerMap { panelMission = banner });
        var ship = root.Child("Ship").Add(new PathFollower()).Object;
        var camera = root.Child("Follow").Child("Camera").Add(new Camera()).Object;
        map = root.Add(new MenuMap3D
        {
            camera_ship = camera.Parent!,
            camera_map = camera,
            battleIcon = root.Child("Marker").Hidden(),
            clouds = Clouds.Curtain(camera),
            ship = ship,
            playerAnimator = ship.Child("Model").Add(new Animator()).Once("Attack", 1, _ => { }),
            islands = [.. Enumerable.Range(0, 3).Select(index => NewIsland(root.Child("Island"), index))],
        });
    }
}
