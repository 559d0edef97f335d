namespace Farshore.Game.Battle.Units;

/// <summary>A launcher that ripples off one small rocket from each of its tubes.</summary>
public sealed class UnitTankMiniRocket : UnitLauncher
{
    public List<SceneObject> firePoints = [];

    protected override void FireVolley()
    {
        for (var i = 0; i < firePoints.Count; i++)
        {
            var tube = firePoints[i];
            Util.DelayCall(this, i * RocketInterval, () => Launch(tube.Position));
        }
    }
}
