/*
 * Takes the full-screen menus, from victory to rewards, without a deck or map behind them. Open
 * comes first in each picture but the sheet of items: it starts the game on the host, fills in the
 * captain's data and opens a scene that holds the menu layer. Show, Goals, FullVictory and
 * RankRewards then ask ScreensSystem for a screen, and Press clicks a named button on it. The
 * systems are reached through static instances, and the code calls on them only after Open.
 */
using Farshore.Content.Config;
using Farshore.Content.Scenes;
using Farshore.Content.Ui;
using Farshore.Content.Ui.Menus;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The full-screen menus of the progression.</summary>
public sealed class ProgressionAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("screen-victory", shoot => Show(shoot, EScreenType.Victory, stars: 33).Run(2.4f)),
        new("screen-victory-stars", shoot => Show(shoot, EScreenType.Victory, stars: 33).Run(1.2f)),
        new("screen-victory-rank-up", shoot => Show(shoot, EScreenType.Victory, stars: 42).Run(3.5f)),
        new("screen-victory-full", shoot => FullVictory(shoot, stars: 33).Run(4.6f)),
        new("screen-victory-full-rank-up", shoot => FullVictory(shoot, stars: 42).Run(8)),
        new("screen-ranks", shoot => Show(shoot, EScreenType.Ranks, stars: 39).Run(1)),
        new("screen-ranks-reached", shoot => Press(Show(shoot, EScreenType.Ranks, stars: 39).Run(1), "Previous rank")),
        new("screen-goals", shoot => Goals(shoot)),
        new("screen-goals-claim", shoot => Press(Goals(shoot), "Claim", seconds: 0.45f)),
        new("screen-goals-weekly", shoot => Press(Goals(shoot), "Weekly tab")),
        new("screen-goals-returns", shoot => Press(Goals(shoot), "Returns tab")),
        new("screen-returns", shoot => Open(shoot, prepare: () => ComeBackOnDay(4)).Run(1)),
        new("screen-rewards-uniform", shoot => RankRewards(shoot, presses: 0)),
        new("screen-rewards-ship", shoot => RankRewards(shoot, presses: 1)),
        new("screen-rewards-jet", shoot => RankRewards(shoot, presses: 2)),
        new("screen-rewards-station", shoot => RankRewards(shoot, presses: 3)),
        new("screen-rewards-summary", shoot => RankRewards(shoot, presses: 5)),
        new("screen-rewards-supply", shoot => Claim(Open(shoot), RewardItems.Amount(EItemType.Airstrike, 3)).Run(1.6f)),
        new("reward-items", shoot => shoot.Open(AllItems)),
    ];

    /// <summary>The menus alone, for a captain of the fifth rank.</summary>
    private static Shoot Open(Shoot shoot, int stars = 33, bool fullVictory = false, Action? prepare = null)
    {
        GameScenes.Start(shoot.Host);
        var data = Data.Current;
        (data.level, data.stars, data.curIsland, data.countIsland) = (4, stars, 6, 7);
        data.playerInventory.AddItem(ItemType.coins, 1250, true);
        // Runs before the scene opens, so that what it saves, such as the day of return, is there
        // when the menus are built.
        prepare?.Invoke();
        var config = Configs.With(fullVictory);
        return shoot.Open(scene =>
        {
            scene.AddSounds();
            MenuLayer.Of(scene, config).AddVictory();
        });
    }

    private static Shoot Show(Shoot shoot, EScreenType screen, int stars)
    {
        Open(shoot, stars);
        ScreensSystem.i.ShowScreen(screen);
        return shoot;
    }

    private static Shoot Press(Shoot shoot, string name, float seconds = 1)
    {
        // Several elements may share a name, so the one taken must also have a button under its
        // centre, where the click will land. If there is none, First throws and the picture fails.
        var element = Stage.FindAll<UiRect>()
            .First(rect => rect.Object.Name == name && UiPointer.ButtonAt(rect.ScreenBox.Centre) is not null);
        return shoot.Click(element.ScreenBox.Centre).Run(seconds);
    }

    private static void MakeProgress(Shoot shoot)
    {
        shoot.Run(2.1f);
        GoalsSystem.i.AddGoalProgress(EGoalType.SendAircrafts, 10);
        GoalsSystem.i.AddGoalProgress(EGoalType.LoadBullets, 26);
        GoalsSystem.i.AddGoalProgress(EGoalType.CompleteMissions, 1);
    }

    private static Shoot Goals(Shoot shoot)
    {
        // Progress is made before the screen is asked for, so the goals already have it when they
        // appear.
        MakeProgress(Open(shoot));
        ScreensSystem.i.ShowScreen(EScreenType.Goals);
        return shoot.Run(1);
    }

    private static Shoot FullVictory(Shoot shoot, int stars)
    {
        MakeProgress(Open(shoot, stars, fullVictory: true));
        ScreensSystem.i.ShowScreen(EScreenType.Victory);
        return shoot;
    }

    private static Shoot RankRewards(Shoot shoot, int presses)
    {
        Open(shoot, stars: 44);
        // The data starts at 44 and the last star, making 45, goes through RankSystem instead, so
        // that the system takes part in the rise that the rewards follow.
        RankSystem.i.AddStars(1);
        ScreensSystem.i.ShowScreen(EScreenType.Rewards);
        // The button is looked up anew for each press, since the screen may have moved on. Two
        // presses take three waits of 1.4 seconds, 4.2 in all, the last one showing what the
        // second press brought.
        for (var press = 0; press < presses; press++)
        {
            shoot.Run(1.4f).Click(ScreensSystem.i.CurrentScreen!.GetButton().Position.AsVector2());
        }

        return shoot.Run(1.4f);
    }

    private static Shoot Claim(Shoot shoot, ItemData reward)
    {
        RewardsSystem.i.ClaimReward(reward, Vector2.Zero);
        return shoot;
    }

    private static void ComeBackOnDay(int day) => Saves.Save(ReturnSystem.returnDataSaveKey, new ReturnSaveData { Day = day });

    private static void AllItems(Scene scene)
    {
        var sheet = scene.Root("Sheet").AsCanvas().Wearing(Skins.Rounded(1), Tone.Pale).Grid("Items", 9, 136, 172, gap: 4);
        foreach (var item in RewardItems.All.Where(item => item.Category is EItemCategory.Items or EItemCategory.Unlocks))
        {
            ItemPanelUI.Create(ItemTiles.Captioned, sheet, new ItemData { Item = item, Amount = 1 });
        }
    }
}
