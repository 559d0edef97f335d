/*
 * Spawns supply boxes, effects, troopers, shots and bombs from templates when other code asks. The
 * methods do not depend on each other: each starts its object and leaves the rest to tween
 * callbacks, a delayed call or the object itself. The only state kept here is IsBomb, which
 * StartBomb lowers and a delayed call raises again.
 */
namespace Farshore.Game.Core.Flow;

// What the game manager drops and fires into the world for others.
public sealed partial class GameManager
{
    private const float LandingSeconds = 1;
    private const float AttackArc = 2;
    private const float AttackSeconds = 2;
    private const int BombPathPoints = 16;
    private const float BombCooldown = 5;

    private static readonly Vector3 SupplyBoxSpot = new(-2.5f, 0, 1);

    public required Template templateBullet;
    public required Template templateBomb;
    public required SceneObject bombPos;
    public required Template fxUpgrade;
    public required Template parashute;

    /// <summary>The bomb pad's bomb is ready.</summary>
    public bool IsBomb { get; private set; } = true;

    public void CreateParashute() => parashute.Create(SupplyBoxSpot);

    public void FxUprgade(Vector3 pos) => fxUpgrade.Create(pos);

    /// <summary>Drops a trooper from a plane; he joins the fight when he is down.</summary>
    public void Landing(Vector3 pos, Template template)
    {
        var trooper = template.Build();
        var unit = trooper.Require<Unit>();
        var agent = trooper.Require<NavAgent>();
        // Both are switched off before the trooper enters the stage, so that he neither fights nor
        // walks while he falls.
        unit.Enabled = agent.Enabled = false;
        Stage.Add(trooper.At(pos));
        BattleManager.instance.RegisterUnit(unit, false);
        // The fall ends at height 0 and lasts one second from whatever height he starts.
        trooper.TweenHeight(0, LandingSeconds).Then(() =>
        {
            unit.Enabled = agent.Enabled = true;
            unit.StartBattle();
        });
    }

    public void Attack(Vector3 pos, ITarget target)
    {
        var shot = templateBullet.Create(pos);
        // Damage comes from the end of the arc, not from a collision: it lands two seconds after
        // the shot, even if the target has moved from the point aimed at.
        shot.TweenJump(target.GetAttackPos(), AttackArc, AttackSeconds).Then(target.Damage).Then(shot.Destroy);
    }

    public void StartBomb()
    {
        // Without an island there is nothing to hit, and leaving here keeps the bomb ready.
        if (BattleManager.instance.island is not { } island)
        {
            return;
        }

        IsBomb = false;
        var (start, end) = (bombPos.Position, island.Position);
        // The middle control point lies above the midpoint by the whole distance: from (0, 0, 0)
        // to (0, 0, 10) it is (0, 10, 5), so longer throws arc higher.
        var apex = (start + end) / 2 + Vector3.UnitY * Vector3.Distance(start, end);
        var path = Util.GetBezier(start, apex, end, BombPathPoints);
        // The first two path points give the bomb its heading, so the path needs at least two.
        templateBomb.Create(path[0], Rotations.Look(path[1] - path[0])).Require<GunRocket>().Init(path);
        Util.DelayCall(this, BombCooldown, () => IsBomb = true);
    }
}
