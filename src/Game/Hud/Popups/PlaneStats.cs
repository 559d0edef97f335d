namespace Farshore.Game.Hud.Popups;

/// <summary>What the plane popup and the planes list tell about one level of a plane.</summary>
public readonly record struct PlaneStats(Sprite? Icon, int Guns, int Rockets, int Shield)
{
    public static PlaneStats Of(Template plane)
    {
        var unit = plane.Sample.Require<Unit>();
        return new PlaneStats(unit.icon_prv, unit.FirePointsDefault.Count, unit.charge.Count, unit.health);
    }
}
