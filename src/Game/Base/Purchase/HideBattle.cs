namespace Farshore.Game.Base.Purchase;

/// <summary>Keeps its object out of every scene but the home base.</summary>
public sealed class HideBattle : Component
{
    protected override void OnFirstFrame() => Object.Active = Data.Current.IsBaseMode;
}
