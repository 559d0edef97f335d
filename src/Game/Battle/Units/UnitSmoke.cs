namespace Farshore.Game.Battle.Units;

/// <summary>Shows smoke while its unit has half of its health or less.</summary>
public sealed class UnitSmoke : Component
{
    public required SceneObject effect;

    private Unit? unit;

    protected override void OnFirstFrame()
    {
        unit = Object.InParents<Unit>();
        effect.Active = false;
    }

    protected override void OnFrame() => effect.Active = unit?.IsSmoke() ?? false;
}
