namespace Farshore.Game.Battle.Guns;

/// <summary>A rocket that follows a drawn arc and blasts the area where it ends.</summary>
public sealed class GunRocket : Shell
{
    public float rangeDamage;

    private Queue<Vector3> path = [];

    public void Init(IEnumerable<Vector3> points) => path = new Queue<Vector3>(points);

    protected override void OnFrame()
    {
        if (!path.TryPeek(out var next))
        {
            return;
        }

        Rotation = Object.RotationToward(next);
        if (Object.StepToward(next, speed))
        {
            path.Dequeue();
            if (path.Count == 0)
            {
                StrikeArea(rangeDamage);
            }
        }
    }
}
