/*
 * Plays shared interface sounds by name through SoundManager; Click stays silent when no manager
 * exists, while the others call the instance directly.
 */
namespace Farshore.Game.Progression.Screens;

/// <summary>The sounds that all menus share.</summary>
public static class MenuSounds
{
    public static void Click() => Singleton<SoundManager>.OrNull?.PlaySound("ui_click", 0.8f);

    public static void Close() => SoundManager.instance.PlaySound("ui_click", 0.4f);

    public static void Claim() => SoundManager.instance.PlaySound("ui_claim", 1);

    public static void Buy() => SoundManager.instance.PlaySound("ui_buy", 1);
}
