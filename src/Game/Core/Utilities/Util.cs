namespace Farshore.Game.Core.Utilities;

/// <summary>Small services for the whole game: real-time delays, move jobs and geometry.</summary>
public sealed class Util : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float ItemHopSeconds = 0.2f;

    private readonly Roster<MoveTransfomInfo> moveTransforms = new();

    public static Util Instance => Singleton<Util>.OrNull ?? Appoint();

    /// <summary>Runs an action after real seconds, unless the component's object is deactivated or destroyed first.</summary>
    public static void DelayCall(Component? component, float seconds, Action action)
    {
        _ = Instance;
        if (component.Exists())
        {
            component.CallAfterReal(seconds, action);
        }
    }

    public static float Distance2D(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    public static List<Vector3> GetBezier(Vector3 p0, Vector3 p1, Vector3 p2, int positionCount)
    {
        var points = new List<Vector3>(positionCount);
        var last = MathF.Max(1, positionCount - 1);
        for (var i = 0; i < positionCount; i++)
        {
            points.Add(Maths.Bezier(p0, p1, p2, i / last));
        }

        return points;
    }

    public static void JumpItem(ItemType type, Vector3 start, Vector3 end, Action? action) =>
        ItemFlight.Hop(ItemFlight.Spawn(type, start), end, ItemHopSeconds, action);

    /// <summary>Hops an item as the other overload does; on landing it is handed over as a parcel from the start.</summary>
    public static void JumpItem(ItemType type, Vector3 start, Vector3 end, Action<Parcel> onLanded) =>
        ItemFlight.Hop(ItemFlight.Spawn(type, start), end, ItemHopSeconds, onLanded, new Parcel(type, start));

    public static string GetCurIslandName()
    {
        var islands = ContentManager.instance.GameConfig.Islands.Data;
        var index = Data.Current.curIsland;
        return $"{islands[index % islands.Length].Title}_{index}";
    }

    /// <summary>Wraps an angle into -180 to 180.</summary>
    public static float ClampAngle(float angle) => angle < 0 ? -Maths.DeltaAngle(angle, 0) : Maths.DeltaAngle(0, angle);

    /// <summary>Moves an object after a target until it is over it. The job is dropped if either is destroyed.</summary>
    public void MoveTransform(SceneObject transform, SceneObject target, float speed, Action? action) =>
        moveTransforms.Add(new MoveTransfomInfo(transform, target, speed, action));

    protected override void OnFrame()
    {
        foreach (var job in moveTransforms)
        {
            if (!job.Transform.Exists() || !job.TransformTarget.Exists())
            {
                moveTransforms.Remove(job);
                continue;
            }

            var goal = job.TransformTarget.Position;
            job.Transform.Position = Maths.MoveTowards(job.Transform.Position, goal, job.Speed * Clock.Delta);
            if (Distance2D(job.Transform.Position, goal) < ArrivalDistance)
            {
                moveTransforms.Remove(job);
                job.OnAction?.Invoke();
            }
        }
    }

    private static Util Appoint()
    {
        var found = Stage.FindAll<Util>();
        if (found.Count > 1)
        {
            Log.Error($"Have more that one {nameof(Util)} in scene. But this is Singleton! Check project.");
            found.ForEach(copy => copy.Object.Destroy());
        }

        var util = found.Count == 1 ? found[0] : Stage.NewObject(nameof(Util)).Add(new Util());
        util.BecomeTheOnlyOne();
        return util;
    }

    /// <summary>One running move job.</summary>
    private sealed record MoveTransfomInfo(SceneObject Transform, SceneObject TransformTarget, float Speed, Action? OnAction);
}
