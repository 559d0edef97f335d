namespace Farshore.Content.Ui.Hud;

/// <summary>The first controls of the world map: a mission's number, and two buttons that appear on arrival.</summary>
public static class OlderMap
{
    /// <summary>Puts these controls in charge of a map scene that has just been built, in place of its own.</summary>
    public static void TakeOver(Scene scene)
    {
        var map = scene.Roots.SelectMany(each => each.AllInChildren<MenuMap3D>()).Single();
        map.Enabled = false;
        var root = scene.Root("Older map").AsCanvas();
        var battle = root.Button("Battle", Icons.Battle, "BATTLE", 320, 100, Tone.Green).Pin(Anchor.BottomRight, 32, 32);
        var home = root.Button("Base", Icons.Base, "BASE", 260, 100, Tone.Gold).Pin(Anchor.BottomLeft, 32, 32);
        var banner = Notices.NumberedBanner(root, "MISSION", Tone.Red, out var number).Pin(Anchor.Top, 0, 24);

        var controller = root.Add(new Map3D
        {
            camera_ship = map.camera_ship,
            camera_map = map.camera_map,
            battleIcon = map.battleIcon,
            clouds = map.clouds,
            ship = map.ship,
            playerAnimator = map.playerAnimator,
            islands = map.islands,
            voyageSeconds = 3,
            battleBtn = battle.Object.PoppingIn(),
            baseBtn = home.Object.PoppingIn(),
            missionLabel = banner.Hidden(),
            missionNumber = number,
        });
        battle.Calls(controller.BattleBtnPress);
        home.Calls(controller.OnBase);
    }
}
