/*
 * Registers itself as the singleton, prepares the scene on the first frame and, a second later,
 * shows the tap-to-play prompt and sets IsReadyGame. From then on each frame reads the debug keys
 * and then advances the break timer. The record is saved when the component is disabled and when
 * the application pauses. The coin container made on the first frame is what the money methods
 * work on.
 */
namespace Farshore.Game.Core.Flow;

/// <summary>Opens play in the game scene, saves when it ends, times the breaks and spawns effects for others.</summary>
public sealed partial class GameManager : Component
{
    private const float OpeningDelay = 1;
    private const float DebugTimeScale = 5;
    private const int DebugItemCount = 100;

    public SceneObject? firstMoney;
    public float speedUnitsOrderMove = 5;
    public bool isTestGun;

    public static GameManager instance => Singleton<GameManager>.Value;

    public bool IsReadyGame { get; private set; }

    public bool IsBaseReady { get; set; }

    public float SpeedUnitsOrderMove => speedUnitsOrderMove;

    /// <summary>
    /// The test gun stays off in base mode, whatever the field says.
    /// </summary>
    public bool IsTestGun => isTestGun && !Data.Current.IsBaseMode;

    public int GetDamage(ItemType type) => ShipLevel.instance.Ship.GetDamage(type);

    /// <summary>Raises the level by one when the stars reach its threshold in the older table.</summary>
    public void CheckLevel()
    {
        var data = Data.Current;
        // The threshold is that of the current level, and reaching it exactly is enough. Stars are
        // not spent, so a total that also covers the next threshold raises the level again only on
        // another call.
        if (data.stars >= ContentManager.instance.GlobalInfo.LevelEnd(data.level))
        {
            data.level++;
            UIManager.instance.UpdateProgress(true);
        }
    }

    public void CheatAddItem()
    {
        foreach (var type in (ItemType[])[ItemType.bullet, ItemType.rocket, ItemType.bomb, ItemType.metal, ItemType.armor])
        {
            // These goods were never reserved, so the true flag raises both count and realCount,
            // here by 100 each.
            Data.Current.playerInventory.AddItem(type, DebugItemCount, true);
        }
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFirstFrame()
    {
        moneyContainer = Stage.NewObject("MoneyContainer");
        // The flag is part of the saved game, so once it is set the scene's first money is removed
        // at every start.
        if (Data.Current.IsFirstMoney)
        {
            firstMoney?.Destroy();
        }

        // IsReadyGame stays false during this delay, and turns true only after the prompt has been
        // requested.
        Util.DelayCall(this, OpeningDelay, () =>
        {
            UIManager.instance.TapToPlay(true);
            IsReadyGame = true;
        });
    }

    protected override void OnFrame()
    {
        ReadDebugKeys();
        CountPlayTime();
    }

    protected override void OnDisable() => DataBase.instance.SaveGame();

    protected override void OnPause(bool paused)
    {
        // A paused application may be ended without notice, so this can be the last chance to
        // save. Resuming needs no save.
        if (paused)
        {
            DataBase.instance.SaveGame();
        }
    }

    private void ReadDebugKeys()
    {
        if (Keys.Pressed(Key.S))
        {
            AddStars(1, PlayerController.instance.Position);
        }

        if (Keys.Pressed(Key.A))
        {
            // The key toggles: a scale above 1 goes back to 1, and any other, even a stopped clock
            // at 0, goes to 5.
            Clock.Scale = Clock.Scale > 1 ? 1 : DebugTimeScale;
        }

        if (Keys.Pressed(Key.G))
        {
            GettAllMoney();
        }

        if (Keys.Pressed(Key.X))
        {
            BattleManager.instance.KillAll();
        }

        if (Keys.Pressed(Key.C))
        {
            Data.Current.playerInventory.AddItem(ItemType.metal, 1, true);
        }

        if (Keys.Pressed(Key.V))
        {
            CheatAddItem();
        }
    }
}
