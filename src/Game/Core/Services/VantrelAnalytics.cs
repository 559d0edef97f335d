namespace Farshore.Game.Core.Services;

/// <summary>Passes the game's named events on to the telemetry log.</summary>
public sealed class VantrelAnalytics : Component
{
    public static VantrelAnalytics instance => Singleton<VantrelAnalytics>.Value;

    public void SendEvent(string ev) => Telemetry.Event(ev);

    public void SendEvent(string ev, int number) => Telemetry.Event(ev, number);

    protected override void OnCreate() => this.BecomeTheOnlyOne();
}
