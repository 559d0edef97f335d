namespace Farshore.Game.Core.Effects;

/// <summary>The deck's pad that leads to the home base, from the seventh island on.</summary>
public sealed class GotoBaseBtn : StepPad
{
    private const int LastHiddenIsland = 5;

    public Action? playFunction;

    protected override float FillRate => 0.7f;

    protected override void OnEnable()
    {
        base.OnEnable();
        Object.Active = Data.Current.curIsland > LastHiddenIsland && !Data.Current.IsBaseMode;
    }

    protected override void OnFilled() => playFunction?.Invoke();
}
