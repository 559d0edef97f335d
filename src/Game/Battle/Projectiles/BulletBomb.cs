namespace Farshore.Game.Battle.Projectiles;

/// <summary>A bomb that is tossed up, turns over and falls on the spot that it came from.</summary>
public sealed class BulletBomb : Projectile
{
    private const float Rise = 3;
    private const float GroundHeight = -2.4f;

    public float range = 4;

    protected override void OnFirstFrame()
    {
        targetUnit = BattleManager.instance.GetRandomTarget(true);
        Object.Angles = new Vector3(180, 0, 0);
        Object.TweenHeight(Position.Y + Rise, 1).Then(Fall);
    }

    private void Fall()
    {
        if (!targetUnit.Exists())
        {
            Vanish();
            return;
        }

        Object.TweenAngles(Vector3.Zero, 0.5f);
        Object.TweenHeight(GroundHeight, 1).Then(() => StrikeArea(range));
    }
}
