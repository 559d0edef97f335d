namespace Farshore.Game.Base.Pads;

/// <summary>The pad that leads to the world map. It glows once the ammunition board is full.</summary>
public sealed class ButtonActivate5 : StepPad
{
    public required SceneObject effect;

    private ClipnotesSystem? clipnotesSystem;

    protected override float FillRate => 0.7f;

    protected override void OnFirstFrame() => clipnotesSystem = Stage.Find<ClipnotesSystem>();

    protected override void OnFrame()
    {
        effect.Active = clipnotesSystem?.clipboardPanelUI.GetClipboardFillRatio() >= 1;
        base.OnFrame();
    }

    protected override void OnFilled()
    {
        Data.Current.isTutorialActivateToMap = true;
        Tutorial.instance?.CompleteStep("goButtonToMap");
        UIManager.instance.OnMap();
    }
}
