/*
 * Keeps hints from covering each other or the praise between them. Show displays a hint or queues
 * it while isShow is set; Hide swaps the hint for a praise and, after a delay, ShowNext brings up
 * the oldest queued one. Withdraw empties the queue and takes the hint away, but leaves a running
 * praise alone.
 */
namespace Farshore.Game.Hud.Tutorials;

/// <summary>Shows one hint at a time, queues the others, and praises the player for each completed step.</summary>
public sealed class PanelTutorial : Component
{
    private const float CloseButtonDelay = 2;
    private const float PraiseSeconds = 1;

    public required Image icon;
    public required Label text;
    public required Sprite doneSprite;
    public required SceneObject donePanel;
    public required SceneObject normalPanel;
    public required string[] doneList;
    public required Label textDone;
    public required SceneObject closeBtn;

    private readonly Queue<PanelTutorialItem> deferredItems = [];
    private bool isShow;
    /// <summary>
    /// Counts praises because Hide can be called again within the delay. After two quick calls the
    /// first ShowNext only lowers it to 1, and the second reaches 0 and shows the next hint.
    /// </summary>
    private int runningPraises;
    private float closeBtnTimer;

    public bool IsActive() => normalPanel.Active || donePanel.Active;

    public void Show(Sprite? sprite, string txt)
    {
        if (isShow)
        {
            deferredItems.Enqueue(new PanelTutorialItem(sprite, txt));
            Log.Info($"add tutorial = {txt}");
            return;
        }

        Log.Info($"set tutorial = {txt}");
        isShow = true;
        icon.Sprite = sprite;
        text.Text = txt;

        // Off and on again, so that the panel's entrance plays anew.
        normalPanel.Active = false;
        normalPanel.Active = true;
        closeBtn.Active = false;
        closeBtnTimer = CloseButtonDelay;
    }

    public void Hide()
    {
        icon.Sprite = doneSprite;
        donePanel.Active = true;
        textDone.Text = Chance.Pick(doneList);
        normalPanel.Active = false;
        runningPraises++;
        Util.DelayCall(this, PraiseSeconds, ShowNext);
    }

    /// <summary>Takes back the shown hint and the queued ones, without praise.</summary>
    public void Withdraw()
    {
        deferredItems.Clear();
        normalPanel.Active = false;
        // While a praise runs the panel stays taken, so a hint shown now is queued and comes up
        // when the praise ends.
        isShow = runningPraises > 0;
    }

    /// <summary>
    /// isShow stays set, so later hints still queue until Hide or Withdraw.
    /// </summary>
    public void CloseBtnPress() => normalPanel.Active = false;

    protected override void OnFrame()
    {
        if (closeBtnTimer > 0)
        {
            closeBtnTimer -= Clock.Delta;
        }

        // The Active check lets the entrance tween start once per hint, not on each frame after
        // the delay.
        if (closeBtnTimer <= 0 && !closeBtn.Active)
        {
            closeBtn.Active = true;
            closeBtn.LocalScale = new Vector3(0.1f);
            closeBtn.TweenScale(0.5f, 0.2f).Eased(Ease.OutBack);
        }
    }

    private void ShowNext()
    {
        isShow = --runningPraises > 0;
        if (!isShow && deferredItems.TryDequeue(out var next))
        {
            Show(next.sprite, next.txt);
        }
    }
}

/// <summary>A hint that waits for its turn.</summary>
public sealed record PanelTutorialItem(Sprite? sprite, string txt);
