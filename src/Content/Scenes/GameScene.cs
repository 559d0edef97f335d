using Farshore.Content.Sounds;
using Farshore.Content.Ui.Hud;
using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Scenes;

/// <summary>The ship, lying either off an enemy island or in its home harbour.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.AddTables();
        scene.AddSounds();
        scene.AddMusic(Data.Current.IsBaseMode ? Music.Base : Music.Deck);
        scene.AddSea();
        MenuLayer.Of(scene).AddVictory();
        _ = new GameHud(scene, new HudSources([], null, null));
        scene.Root("Challenges").Add(new ChallengeManager());
        scene.Root("Tutorial").Add(new LineView { Material = new Material() }).Object.Add(new Tutorial());
    }
}
