/*
 * Adds up frame time and, at each full minute, raises the saved minute count and sends it.
 */
namespace Farshore.Game.Core.Services;

/// <summary>Counts the minutes of play and reports each one.</summary>
public sealed class AnalyticsManager : Component
{
    private const float Minute = 60;

    private float time;

    protected override void OnFirstFrame() => this.BecomeTheOnlyOne();

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (time >= Minute)
        {
            // Carries the excess over: 60.3 leaves 0.3, so the count does not lag.
            time -= Minute;
            VantrelAnalytics.instance.SendEvent("Playtime_reached:", ++Data.Current.gameTime);
        }
    }
}
