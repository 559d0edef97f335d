/*
 * Photographs a voyage as it goes. The constructor subscribes Watch to the session's steps; on
 * each step Watch asks Situation for a name, restarts the clock when the name changes, and saves a
 * picture once that name has held long enough and is new for the island.
 */
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Voyaging;

/// <summary>Takes a picture a moment after each new situation of a voyage has come about, once for each island.</summary>
public sealed class TravelAlbum : IDisposable
{
    private const float SettleSeconds = 0.9f;
    private const float UnfoldSeconds = 4.5f;

    private readonly Session session;
    private readonly string folder;
    private readonly Photographer photographer = new();
    private readonly HashSet<string> taken = [];
    private string situation = "";
    private double since;

    public TravelAlbum(Session session, string folder)
    {
        (this.session, this.folder) = (session, folder);
        session.Stepped += Watch;
    }

    public void Dispose() => photographer.Dispose();

    /// <summary>
    /// The first match wins, so an open popup comes before a screen, and a screen before the scene.
    /// The ship and the player are read only after Sight.IsAboard has held.
    /// </summary>
    private static string Situation()
    {
        if (Sight.IsMenuOpen && Sight.Running<PopupPanelUI>().FirstOrDefault(candidate => candidate.isOpen) is { } popup)
        {
            return $"popup-{popup.popupType}";
        }

        if (Singleton<ScreensSystem>.OrNull is { CurrentType: not EScreenType.Null } screens)
        {
            return $"screen-{screens.CurrentType}";
        }

        return !Sight.IsAboard ? Stage.SceneName
            : Stage.Find<PrizeWheelPanel>() is not null ? "wheel"
            : ShipLevel.instance.IsShipChangeInProgress ? "new-ship"
            : PlayerController.instance.IsAttachGun ? "gun"
            : Sight.Battle.IsBattle ? "fight"
            : Data.Current.tutorialStep != "" && UIManager.instance.IsTapToPlay ? $"hint-{Data.Current.tutorialStep}"
            : Data.Current.IsBaseMode ? "base"
            : UIManager.instance.IsTapToPlay ? "deck" : "arrival";
    }

    private void Watch()
    {
        if (Situation() is var now && now != situation)
        {
            (situation, since) = (now, session.Seconds);
        }

        var island = $"{Data.Current.countIsland + 1:00}";
        var delay = situation is "fight" or "map" or "base" or "deck" ? UnfoldSeconds : SettleSeconds;
        // The key is added only once the delay has passed, because && stops early. A situation
        // that ends sooner leaves no key and can still be pictured later on the same island.
        if (session.Seconds - since >= delay && taken.Add(island + situation))
        {
            // With two islands won, a fight that gives the twelfth picture is saved as
            // 03-012-fight.png.
            var name = $"{island}-{taken.Count:000}-{situation.ToLowerInvariant()}.png";
            photographer.Save(session.Host, Path.Combine(folder, name));
        }
    }
}
