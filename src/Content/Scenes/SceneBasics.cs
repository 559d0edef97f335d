/*
 * Supplies the building blocks that the scenes' Build methods call, each adding components under a
 * named root. LoadingScene adds the lasting objects once, while the map and game scenes each add
 * their own tables, sounds and music.
 */
using Farshore.Content.Config;
using Farshore.Content.Islands;
using Farshore.Content.Ships;
using Farshore.Content.Sounds;
using Farshore.Content.Ui;

namespace Farshore.Content.Scenes;

/// <summary>What the scenes have in common: the lasting objects, the tables, sound and the sea.</summary>
public static class SceneBasics
{
    /// <summary>
    /// Models keep their deck near y = 0, so the water lies below it; wakes use the same level.
    /// </summary>
    public const float SeaLevel = -3.3f;

    /// <summary>What lives for the whole run. Each has its own root, since a second copy destroys its object.</summary>
    public static void AddLastingObjects(this Scene scene)
    {
        // Counts come from the tables themselves, so a new rank, ship or island is included
        // without a change here.
        scene.Root("DataBase").Add(new DataBase
        {
            rankCount = RankTable.Names.Length,
            shipCount = DeckPlans.All.Count,
            savedKeys = SavedKeys.Of(Configs.Game),
            islandCount = Voyage.Plans.Count,
        });
        scene.Root("LoadingSystem").Add(new LoadingSystem());
        scene.Root("Analytics").Add(new VantrelAnalytics());
        scene.Root("Playtime").Add(new AnalyticsManager());
        SaveToast.Build(scene.Root("SaveToast"));
    }

    public static void AddTables(this Scene scene) => scene.Root("Content").Add(new ContentManager
    {
        ItemsInfo = ItemTable.Info,
        GameConfig = Configs.Game,
        GlobalInfo = OlderTables.Global,
        InterAdsConfig = OfferTables.Breaks,
        WheelAdsConfig = OfferTables.Wheels,
    });

    public static void AddSounds(this Scene scene)
    {
        var root = scene.Root("Sounds");
        root.Add(new SoundManager { sounds = Sfx.Named, audio1 = root.Add(new SoundSource()) });
    }

    public static void AddMusic(this Scene scene, SoundClip music)
    {
        var root = scene.Root("Music");
        // Starts silent; the intended volume goes to the MusicSystem on the same root.
        root.Add(new SoundSource { Clip = music, Loop = true, Volume = 0 });
        root.Add(new MusicSystem { musicVolume = Music.Volume });
    }

    /// <summary>
    /// Returns the sea so that a caller can settle a climate on it.
    /// </summary>
    public static Sea AddSea(this Scene scene) => scene.Root("Sea").At(0, SeaLevel, 0).Add(new Sea());
}
