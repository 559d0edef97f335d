namespace Farshore.Game.Core.Effects;

/// <summary>A star that flies to the HUD's star bar as soon as it is made.</summary>
public sealed class StarFly : HudFlight
{
    protected override float EndScale => 0.04f;

    protected override void OnFirstFrame() => FlyTo(UIManager.instance.starProgressImage);

    protected override void Credit()
    {
        Data.Current.stars++;
        UIManager.instance.UpdateProgress(false);
        GameManager.instance.CheckLevel();
    }
}
