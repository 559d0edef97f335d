namespace Farshore.Game.Battle.Islands;

/// <summary>A piece of an island's scenery that is thrown into the air by the fighting.</summary>
public sealed class IslandItem : Component
{
    private const float Rise = 4;
    private const float HalfFlightSeconds = 0.7f;
    private const float LandingHeight = -3;
    private const int CrushingDamage = 1_000_000;

    /// <summary>A unit that dies when the piece comes down.</summary>
    public Unit? attachUnit;

    public void Activate()
    {
        Object.TweenAngles(Chance.Vector(0, 360), 2 * HalfFlightSeconds).Eased(Ease.OutCubic);
        Object.TweenHeight(Position.Y + Rise, HalfFlightSeconds).Eased(Ease.OutCubic).Then(Fall);
    }

    private void Fall() => Object.TweenHeight(LandingHeight, HalfFlightSeconds).Eased(Ease.InCubic).Then(Land);

    private void Land()
    {
        attachUnit?.Damage(CrushingDamage);
        Object.Destroy();
    }
}
