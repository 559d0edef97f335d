/*
 * Assembles the map scene from shared tables, sound and music, then its popups, the world map and
 * its menu, and lastly a Foresight that prepares the deck's models while the map shows.
 */
using Farshore.Content.Chart;
using Farshore.Content.Sounds;
using Farshore.Content.Ui.Map;
using Farshore.Content.Ui.Menus;
using Farshore.Content.Ui.Popups;

namespace Farshore.Content.Scenes;

/// <summary>The world map, where the ship sails from island to island.</summary>
public static class MapScene
{
    public static void Build(Scene scene)
    {
        scene.AddTables();
        scene.AddSounds();
        scene.AddMusic(Music.Map);
        var menus = MenuLayer.Of(scene);
        menus.AddPreviewPopup();
        menus.AddWelcome();
        WorldMap.Build(scene);
        MapMenu.Build(scene);
        scene.Root("Foresight").Add(Foresight.OfMap());
    }
}
