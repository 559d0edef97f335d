/*
 * Holds the hub's singleton, start-up and frame work, along with the HUD pieces that are not
 * panels, such as the drag stick, the counters, the progress label and the flying coins. OnCreate
 * registers the instance, and OnFirstFrame fills in rank and progress and picks the base or battle
 * objects. OnFrame then polls the debug keys and retires the base button once it no longer
 * applies. ShowObj and HideObj are the shared way to animate a piece in or out, and ShowObj
 * respects the hideUI flag.
 */
namespace Farshore.Game.Hud.Manager;

/// <summary>The hub of the game scene's HUD: the one entry through which the game opens and closes its panels.</summary>
public sealed partial class UIManager : Component
{
    private const int LastLabelledLevel = 8;
    private const int SurveyGiftCoins = 500;
    private const float CountersHiddenX = 200;
    private const float CountersDelay = 2;
    private const float CoinScatter = 50;
    private const float CoinFlightSeconds = 1;

    public required SceneObject controlStart;
    public required SceneObject controlEnd;
    public required SceneObject starProgressImage;
    public required SceneObject moneyIcon;
    public required Label textProgress;
    public required UIGameProgress progressInformer;
    public required SceneObject tapToPlay;
    public required SceneObject MoneyNot;
    public required UiRect informersContainer;
    public required Image rankBg;
    public required SceneObject buttonBase;
    public required Template templateCoin;
    public required SceneObject targetCoin;
    public required SceneObject moneyCounter;
    public List<SceneObject> testList = [];
    public List<SceneObject> hideUIObjects = [];
    public List<Image> hideUIImages = [];
    public List<SceneObject> baseModeList = [];
    public List<SceneObject> battleModeList = [];

    /// <summary>The address of the players' survey; none is opened while it is empty.</summary>
    public string surveyAddress = "";

    private Tween? scaleControll;

    public static event Action? OnMapOpen;

    public static UIManager instance => Singleton<UIManager>.Value;

    /// <summary>True from the first accepted tap to the end of the scene.</summary>
    public bool IsTapToPlay { get; private set; }

    /// <summary>The debug switch that clears the picture of all interface.</summary>
    public bool hideUI { get; private set; }

    /// <summary>Shows or dismisses the prompt. Answers whether dismissing it began a change of ship.</summary>
    public bool TapToPlay(bool isShow)
    {
        tapToPlay.Active = isShow;
        IsTapToPlay = !isShow;
        if (isShow)
        {
            return false;
        }

        // In base mode dismissing the prompt only marks the base as ready, and the answer is
        // false. In battle mode the answer comes from CheckRank.
        if (Data.Current.IsBaseMode)
        {
            GameManager.instance.IsBaseReady = true;
            return false;
        }

        return ShipLevel.instance.CheckRank();
    }

    public void UpdateProgress(bool showLabel)
    {
        var data = Data.Current;
        var tables = ContentManager.instance.GlobalInfo;
        // The start stops rising at level 8 while the end follows the real level. If level 8
        // started at 500 stars and level 9 ended at 900, a level 9 player with 620 stars would
        // read 120/400.
        var start = tables.LevelStart(Math.Min(data.level, LastLabelledLevel));
        textProgress.Text = $"{data.stars - start}/{tables.LevelEnd(data.level) - start}";
    }

    public void UpdateProgressLevel(float val, int max, int cur) => progressInformer.UpdateProgressLevel(val, max, cur);

    /// <summary>Draws the stick from the point where the drag began toward the pointer.</summary>
    public void ShowControl(Vector2 start, Vector2 end, float lineScale, float maxLen)
    {
        // The end point's active state marks a drag in progress. The stick grows in on the first
        // call, and later calls only move it.
        if (!controlEnd.Active)
        {
            controlStart.Active = true;
            controlEnd.Active = true;
            scaleControll?.Kill();
            scaleControll = controlStart.GrowFrom(0.3f, 0.1f, Ease.OutCubic);
        }

        var drag = end - start;
        if (drag.Length() > maxLen)
        {
            // Shortens the drag but keeps its direction. With maxLen 100, a drag of (300, 400) is
            // 500 long and ends at (60, 80) from the start.
            end = start + Vector2.Normalize(drag) * maxLen;
        }

        controlStart.Position = new Vector3(start, 0);
        controlEnd.Position = new Vector3(end, 0);
    }

    public void HideControl()
    {
        if (controlEnd.Active)
        {
            // The end point goes at once, which lets the next ShowControl count as a new drag,
            // while the start point shrinks away. Killing the earlier tween keeps two animations
            // from pulling at the same scale.
            controlEnd.Active = false;
            scaleControll?.Kill();
            scaleControll = controlStart.ShrinkAway(0, 0.1f);
        }
    }

    public void ShowObj(SceneObject obj)
    {
        if (!hideUI)
        {
            // Stops a HideObj that is still shrinking the object, which would otherwise work
            // against this growth to scale 1.
            obj.KillTweens();
            obj.Active = true;
            obj.TweenScale(1, 0.3f).Eased(Ease.OutBack);
        }
    }

    public void HideObj(SceneObject obj)
    {
        obj.KillTweens();
        obj.ShrinkAway(0.1f, 0.1f);
    }

    public void CloseObject(SceneObject obj) => obj.Active = false;

    public void ShowMoneyCounter(bool isShow) => moneyCounter.Active = isShow;

    /// <summary>Sends one coin from a point of the screen to the coin counter.</summary>
    public void FlyMoney(Vector3 pos, Action action)
    {
        var coin = templateCoin.Create(Object);
        coin.Position = pos + PopMotions.Scatter(CoinScatter);
        // Runs on real time, so the coin flies even while the game's clock is stopped. The target
        // is read once at launch, and the action runs on arrival, after the coin is destroyed.
        coin.TweenPosition(targetCoin.Position, CoinFlightSeconds).Eased(Ease.InCubic).Unscaled().Then(() =>
        {
            coin.Destroy();
            action();
        });
    }

    public void OnMap()
    {
        OnMapOpen?.Invoke();
        LoadingSystem.i.LoadMapScene();
    }

    public void OnBase()
    {
        // Must be set before the scene loads, because the new hub's OnFirstFrame reads it to
        // choose between the base and battle objects.
        Data.Current.IsBaseMode = true;
        LoadingSystem.i.LoadGameScene();
    }

    public void ResetGame()
    {
        // The data is reset first, so that the reload starts from the cleared state.
        DataBase.instance.ResetData();
        LoadingSystem.i.Reload();
    }

    public void OnSurvey()
    {
        if (surveyAddress.Length > 0)
        {
            Browser.Open(surveyAddress);
        }
    }

    public void OnGetGiftSurvey()
    {
        Data.Current.playerInventory.AddItem(ItemType.coins, SurveyGiftCoins, false);
        DataBase.instance.CommitNow();
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFirstFrame()
    {
        UpdateProgress(false);
        rankBg.Sprite = RankSystem.i.GetRankSprite();
        // Puts the counters aside at once, so that SlideCountersIn can bring them to X = 0 after
        // the delay. The Y offset is kept.
        informersContainer.Offset = informersContainer.Offset with { X = CountersHiddenX };
        Util.DelayCall(this, CountersDelay, SlideCountersIn);

        var isBaseMode = Data.Current.IsBaseMode;
        baseModeList.SetAllActive(isBaseMode);
        battleModeList.SetAllActive(!isBaseMode);
    }

    protected override void OnFrame()
    {
        ReadDebugKeys();
        // This only hides the button. Once the conditions fail, it stays off until something else
        // activates it, even if they hold again.
        if (buttonBase.Active && !IsBaseOffered())
        {
            buttonBase.Active = false;
        }
    }

    /// <summary>
    /// A scene without a battle manager counts as not offered, because the pattern fails on null
    /// before the storage is asked.
    /// </summary>
    private static bool IsBaseOffered() =>
        !Data.Current.IsBaseMode
        && Data.Current.curIsland > 0
        && Singleton<BattleManager>.OrNull is { IsBattle: false } battle
        && battle.IsEmptyStorage();

    private void SlideCountersIn() =>
        informersContainer.TweenOffset(informersContainer.Offset with { X = 0 }, 0.5f).Eased(Ease.OutBack);
}
