using Farshore.Content.Config;
using Farshore.Content.Harbour;
using Farshore.Content.Ui;

namespace Farshore.Content.Guidance;

/// <summary>
/// The challenge tasks at the home base, in the order in which they become possible. They are listed on deck too, without
/// their places, so that one that was done just before sailing is still paid.
/// </summary>
internal static class HarbourTasks
{
    public static TaskPlan[] All(HomeBase? harbour) =>
    [
        new("buildMint", "Coin Maker", "Build the mint", Icons.Coins, 10, TaskPlan.AnyRank, harbour?.Mint.BuildPad.Object),
        new("fillShipAmmunition", "Restock", "Fill the ship's board", Icons.Clipboard, 25, Early(0)),
        new("buyMetalBot", "Dock Hand", "Buy a metal bot", Icons.Bot, 15, Early(0), harbour?.Bullets.BotPad!.Object),
        new("upgradeCrane", "More Metal", "Upgrade the crane", Icons.Crane, 15, Early(1), harbour?.CraneUpgradePad.Object),
        new("upgradeMint", "Fresh Coins", "Upgrade the mint", Icons.Coin, 20, Early(2), harbour?.Mint.UpgradePad.Object),
        Build("buildBarracks", "Fall In!", "the barracks", Icons.Soldier, 20, harbour?.Marines),
        Build("buildRocketStation", "Rocketry", "a rocket station", Icons.Rocket, 25, harbour?.Rockets),
        Build("buildJetWorks", "Jet Set", "the jet works", Icons.Jet, 30, harbour?.Jets),
        Build("buildCommandoCamp", "Commandos", "their camp", Icons.Helicopter, 35, harbour?.Commandos),
        Build("buildBombStation", "Big Bang", "a bomb station", Icons.Bomb, 40, harbour?.Bombs),
        Build("buildBomberWorks", "Heavy Industry", "bomber works", Icons.Bomber, 45, harbour?.Bombers),
        new("fillShipAmmunition2", "Full Holds", "Fill the board again", Icons.Clipboard, 40, TaskPlan.AnyRank)
        {
            // The manager takes this one by itself, when nothing else is left and the board has room.
            IsPossible = false,
        },
    ];

    /// <summary>The first visits' tasks make way for the buildings that the board needs from then on.</summary>
    private static (int, int) Early(int firstRank) => (firstRank, UnlockRanks.Marines - 1);

    // Each building's pad opens the next one's, so none of these may expire before the last.
    private static TaskPlan Build(string id, string title, string what, Sprite icon, int reward, Works? works) =>
        new(id, title, $"Build {what}", icon, reward, TaskPlan.AnyRank, works?.BuildPad!.Object)
        {
            IsPossible = works is { SendPad: not null, BuildPad: { } pad } && pad.IsAvailableLevel(),
        };
}
