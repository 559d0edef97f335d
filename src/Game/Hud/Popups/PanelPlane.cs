/*
 * Runs the popup as one timed routine. ShowPopup cancels whatever routine is running and starts
 * Showing, which waits, fills the panel through Present, reveals the icons a little later and ends
 * in HidePopup. Present reads the stats of the asked level and of the one before it, and ShowGain
 * turns each pair into a count and an optional plus.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>Briefly presents one level of a plane, with what it gains over the level before.</summary>
public sealed class PanelPlane : Component
{
    private const float OpeningDelay = 0.3f;
    private const float IconsDelay = 0.5f;
    private const float ShownSeconds = 3;

    public required SceneObject popupAll;
    public required Image planeImage;
    public required Image planeShadowImage;
    public required Label level_txt;
    public Label? level_bg_txt;
    public required SceneObject Icons;
    public required Image bullets_icon2;
    public required Label count_bullets;
    public required Label count_bullets_plus;
    public required Image rockets_icon;
    public required Label count_rocket;
    public required Label count_rocket_plus;
    public required Label shield_count;
    public required Label shield_count_plus;
    public required Sprite bullets_icon_sprite;
    public required Sprite rocket_icon_sprite;
    public required Sprite bomb_icon_sprite;
    public required Ui_show_hide_animation uiAnimation;

    public void ShowPopup(int plane_level, bool bomb)
    {
        // The timer of a plane that is still showing must not close the next one early.
        StopRoutines();
        StartRoutine(Showing(plane_level, bomb));
    }

    public void HidePopup()
    {
        uiAnimation.HideElements();
        Icons.Active = false;
    }

    protected override void OnCreate() => Icons.Active = false;

    private static void ShowGain(Label count, Label plus, int before, int now)
    {
        // With 2 before and 4 now, the count stays at 2 beside "+2"; with 4 and 4, or a drop from
        // 5 to 3, only the present value shows.
        var gain = now - before;
        count.SetNumber(gain > 0 ? before : now);
        plus.Object.Active = gain > 0;
        plus.Text = $"+{gain}";
    }

    private IEnumerator<Wait> Showing(int level, bool isBomber)
    {
        yield return Wait.RealSeconds(OpeningDelay);
        Present(level, isBomber);
        // This only schedules the icons, so their half second runs inside the three seconds below
        // and does not lengthen them.
        CallAfterReal(IconsDelay, () => Icons.Active = true);
        yield return Wait.Seconds(ShownSeconds);
        HidePopup();
    }

    private void Present(int level, bool isBomber)
    {
        var info = ContentManager.instance.ItemsInfo;
        var levels = isBomber ? info.Bombers : info.Planes;
        var now = PlaneStats.Of(levels[level]);
        // The guard keeps the index from reaching -1 at level 0. A bomber of level 0 is thereby
        // compared with itself and shows no gain.
        var before = PlaneStats.Of(level > 0 ? levels[level - 1] : info.Bombers[0]);

        // Levels count from 0 in the lists and from 1 on the labels.
        level_txt.SetNumber(level + 1);
        level_bg_txt?.SetNumber(level + 1);
        popupAll.Active = true;
        rockets_icon.Sprite = isBomber ? bomb_icon_sprite : rocket_icon_sprite;
        bullets_icon2.Sprite = bullets_icon_sprite;
        planeImage.Sprite = now.Icon;
        planeShadowImage.Sprite = now.Icon;
        ShowGain(count_bullets, count_bullets_plus, before.Guns, now.Guns);
        ShowGain(count_rocket, count_rocket_plus, before.Rockets, now.Rockets);
        ShowGain(shield_count, shield_count_plus, before.Shield, now.Shield);
    }
}
