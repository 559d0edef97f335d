namespace Farshore.Game.Battle.Guns;

/// <summary>A rocket that follows a drawn arc and blasts the area where it ends.</summary>
public sealed class GunRocket : Shell
{
    public float rangeDamage;

    private List<Vector3> path = [];

    public void Init(IEnumerable<Vector3> points) => path = [.. points];

    protected override void OnFrame()
    {
        if (path.Count == 0)
        {
            return;
        }

        var hasArrived = Object.StepToward(path[0], speed);
        if (path.Count > 1)
        {
            Rotation = Object.RotationToward(path[1]);
        }

        if (hasArrived)
        {
            path.RemoveAt(0);
            if (path.Count == 0)
            {
                StrikeArea(rangeDamage);
            }
        }
    }
}
