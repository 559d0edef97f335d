namespace Farshore.Game.Core.Config;

/// <summary>When breaks come, in seconds of play.</summary>
public sealed class InterAdsConfig
{
    public float timeStartAds;
    public float timePeriadAds;
    public bool isShowInBattle;
}
