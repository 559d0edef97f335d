/*
 * Starts a battle with the units of its row once the captain has filled the ring. OnFrame replaces
 * the inherited one: it first checks for a block, then shows or hides the art with the row's
 * object, and only then runs WatchPlayer and AdvanceFill. A pad with isSoldier set blocks itself
 * in OnFilled and stays blocked until BattleManager calls Unblock.
 */
namespace Farshore.Game.Base.Pads;

/// <summary>The launch pad: sends its formation row into battle.</summary>
public sealed class ButtonActivate : StepPad
{
    private const float HideSeconds = 0.1f;
    private const float GlowCheckSeconds = 1;

    public required GameOrder order;
    public required SceneObject effect;
    public required SceneObject panel_on;
    public bool isSoldier;

    private float timeCheckEffect;

    /// <summary>Set while the craft of a crew's pad is away.</summary>
    public bool isBlock { get; private set; }

    /// <summary>
    /// At 1.4 of a ring per second, the captain has to stay about 0.7 seconds.
    /// </summary>
    protected override float FillRate => 1.4f;

    public void ShowBattleButton()
    {
        if (art?.IsLive != true)
        {
            Appear();
        }
    }

    public void HideBattleButton()
    {
        Object.TweenScale(HiddenScale, HideSeconds).Then(() => art?.Active = false);
        effect.Active = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Data.Current.IsBaseMode)
        {
            Object.Active = false;
        }
    }

    protected override void OnFirstFrame() => effect.Active = false;

    protected override void OnFrame()
    {
        var battle = BattleManager.instance;
        // A block freezes the ring and isPlayer as they are. A ring left full does not fire again
        // afterwards; the captain has to step off first, which empties it.
        if (battle.IsBlockCheck || isBlock)
        {
            return;
        }

        art?.Active = order.Object.IsLive;
        if (!order.Object.IsLive)
        {
            return;
        }

        // Crews never meet a boss.
        var isEnable = !(isSoldier && battle.island?.isBoss == true);
        panel_on.Active = isEnable;
        WatchPlayer();
        if (isEnable)
        {
            AdvanceFill();
            UpdateGlow();
        }
    }

    protected override void OnFilled()
    {
        // Set before StartBattle, so that Unblock still has the last word even if it is called
        // during that call.
        isBlock = isSoldier;
        effect.Active = false;
        BattleManager.instance.StartBattle(order, Unblock);

        var tutorial = Tutorial.instance;
        if (!Data.Current.isTutorialActivateBattle2)
        {
            Data.Current.isTutorialActivateBattle2 = true;
            tutorial?.CompleteStep("buttonActivate2");
        }

        tutorial?.CompleteStep("buttonActivateSoldier");
        tutorial?.CompleteStep("buttonActivateHeli");
        tutorial?.CompleteStep("buttonActivateRocket");
    }

    private void Unblock()
    {
        Log.Info("unblock button activate");
        isBlock = false;
    }

    private void UpdateGlow()
    {
        if (isPlayer)
        {
            return;
        }

        timeCheckEffect -= Clock.Delta;
        // Limits the IsAllReady query to about once a second; the glow keeps its last state in
        // between and while the captain is on the pad.
        if (timeCheckEffect <= 0)
        {
            timeCheckEffect = GlowCheckSeconds;
            effect.Active = BattleManager.instance.IsAllReady();
        }
    }
}
