namespace Farshore.Game.Base.Factories;

/// <summary>Shows one object for each shot that a plane holds.</summary>
public sealed class UnitBulletView : Component
{
    public required Unit unit;
    public List<SceneObject> items = [];

    private int count = -1;

    protected override void OnFrame()
    {
        if (count != unit.RealBulletCount)
        {
            count = unit.RealBulletCount;
            items.ShowFirst(count);
        }
    }
}
