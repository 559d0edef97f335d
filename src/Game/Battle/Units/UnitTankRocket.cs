namespace Farshore.Game.Battle.Units;

/// <summary>A launcher that fires the rockets on its rack one at a time and then refills it.</summary>
public sealed class UnitTankRocket : UnitLauncher
{
    public List<SceneObject> rockets = [];

    protected override void FireVolley()
    {
        var next = rockets.Find(rocket => rocket.Active);
        next?.Active = false;
        Launch(next?.Position ?? Position);
        if (rockets.Exists(rocket => rocket.Active))
        {
            return;
        }

        for (var i = 0; i < rockets.Count; i++)
        {
            var rocket = rockets[i];
            Util.DelayCall(this, i * RocketInterval, () => rocket.Active = true);
        }
    }
}
