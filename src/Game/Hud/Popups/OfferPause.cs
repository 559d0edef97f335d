namespace Farshore.Game.Hud.Popups;

/// <summary>Holds the game still while an offer is open, and lets it go on only if nothing else needs it still.</summary>
public sealed class OfferPause
{
    private bool isResetPause;

    /// <summary>Sets time running, unless a screen is open: that screen will do so when it closes.</summary>
    public static void Resume()
    {
        if (!ScreensSystem.i.IsShowing)
        {
            Clock.Scale = 1;
        }
    }

    public void Begin()
    {
        isResetPause = Clock.Scale > 0;
        Clock.Scale = 0;
    }

    public void End()
    {
        if (isResetPause)
        {
            isResetPause = false;
            Resume();
        }
    }
}
