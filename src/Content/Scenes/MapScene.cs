using Farshore.Content.Sounds;
using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Scenes;

/// <summary>The world map, where the ship sails from island to island.</summary>
public static class MapScene
{
    public static void Build(Scene scene)
    {
        scene.AddTables();
        scene.AddSounds();
        scene.AddMusic(Music.Map);
        MenuLayer.Of(scene);
    }
}
