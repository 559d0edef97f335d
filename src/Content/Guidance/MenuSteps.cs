/*
 * Writes the tutorial steps that point at buttons rather than places. The scene's screens are
 * looked up once, when the steps are built, and the conditions then read their open state live.
 * Only the rank steps form a chain, from the rank button through two arrow clicks and CLOSE to the
 * stars hint; the other steps name no successor.
 */
using Farshore.Content.Ui;
using Farshore.Content.Ui.Hud;
using static Farshore.Content.Guidance.Steps;

namespace Farshore.Content.Guidance;

/// <summary>The tutorial's steps in the HUD, the ranks screen and the upgrade popups.</summary>
internal static class MenuSteps
{
    public static TutorialItem[] All(Scene scene, GameHud hud)
    {
        var ranks = Part<RanksScreen>(scene);
        var dispenser = Part<IndividualPopupPanelUI>(scene);
        var hangar = Part<GeneralPopupPanelUI>(scene);
        // The price button of the first row found, hidden rows included. A row must already exist
        // when the steps are built, because the button is taken here and not looked up again.
        var firstRow = dispenser.contentHolder.InChildren<StatLabelUI>(inactiveToo: true)!.button!;
        return
        [
            Click("rankButton", hud.Rank.button, Icons.Star, "Click your rank to see what comes next").Then("rankScroll1"),
            InRanks("rankScroll1", ranks.rightArrowButton, "Every rank brings rewards. Click the arrow").Then("rankScroll2"),
            InRanks("rankScroll2", ranks.rightArrowButton, "A bigger ship! Click once more").Then("rankMenuClose"),
            InRanks("rankMenuClose", ranks.GetButton(), "Click CLOSE to go back on deck").Then("winBattlesStars"),
            Say("winBattlesStars", Icons.Star, "Win islands to earn stars"),
            Click("upgradeBulletButton", firstRow, Icons.Bullets, "Click a price to buy an upgrade")
                .Unless(() => !dispenser.isOpen),
            Click("upgradePlaneButton", hangar.upgradeButton, Icons.Fighter, "Click to buy better fighters")
                .Unless(() => !hangar.isOpen),
            Click("goal", hud.Goal.button, Icons.Goals, "Daily goals pay rewards. Click to see them"),
        ];

        // A rank step is impossible while the ranks screen is closed, so its hint cannot point at
        // a button that is not on view.
        TutorialItem InRanks(string id, Button button, string text) =>
            Click(id, button, Icons.Mouse, text).Unless(() => !ranks.IsOpen);
    }

    /// <summary>
    /// Searches hidden objects too, as a panel may be closed at this time. Single throws unless
    /// exactly one such component exists under all the roots together.
    /// </summary>
    private static T Part<T>(Scene scene)
        where T : Component => scene.Roots.SelectMany(root => root.AllInChildren<T>(inactiveToo: true)).Single();
}
