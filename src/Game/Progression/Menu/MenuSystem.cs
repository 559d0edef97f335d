/*
 * Listens to the two static button events for as long as it lives. On either one it tells the map
 * to leave, fades the music out and plays a sound.
 */
namespace Farshore.Game.Progression.Menu;

/// <summary>Turns the battle and base buttons of the map's menu into the map's exits.</summary>
public sealed class MenuSystem : MonoSystem
{
    private const float MusicFadeTime = 0.4f;

    private MenuMap3D? menuMap3D;

    protected override void OnCreate()
    {
        menuMap3D = Stage.Find<MenuMap3D>();
        BaseButtonUI.OnBaseButtonClicked += OnBaseButtonClicked;
        MenuScreen.OnBattleButtonPressed += OnBattleButtonPressed;
    }

    protected override void OnDestroy()
    {
        BaseButtonUI.OnBaseButtonClicked -= OnBaseButtonClicked;
        MenuScreen.OnBattleButtonPressed -= OnBattleButtonPressed;
    }

    private void OnBattleButtonPressed()
    {
        // The map is looked up once in OnCreate; if none was found, only the music and the sound
        // react.
        menuMap3D?.BattleButtonClicked();
        MusicSystem.i.EnableMusic(false, MusicFadeTime);
        SoundManager.instance.PlaySound("ui_fight", 1.2f);
    }

    private void OnBaseButtonClicked()
    {
        menuMap3D?.BaseButtonClicked();
        MusicSystem.i.EnableMusic(false, MusicFadeTime);
        MenuSounds.Click();
    }
}
