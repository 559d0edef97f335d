/*
 * Holds a scene's configuration tables and publishes itself as the singleton in OnCreate, so
 * instance is of use only after that has run.
 */
namespace Farshore.Game.Core.Config;

/// <summary>Hands the configuration to the components of its scene.</summary>
public sealed class ContentManager : Component
{
    public ItemsInfo ItemsInfo = new();
    /// <summary>
    /// May be null, unlike the tables beside it.
    /// </summary>
    public ItemsInfo? ItemsInfo2;
    public GlobalInfo GlobalInfo = new();
    public GameConfig GameConfig = new();
    public InterAdsConfig InterAdsConfig = new();
    public WheelAdsConfig WheelAdsConfig = new();

    public static ContentManager instance => Singleton<ContentManager>.Value;

    public override int Priority => Priorities.Configuration;

    protected override void OnCreate() => Singleton.Set(this);
}
