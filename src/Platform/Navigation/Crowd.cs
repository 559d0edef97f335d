/*
 * Pushes crowded agents apart. The first Nudge of a frame has Hash copy all agents' positions into
 * linked chains, one per bucket, and later calls in that frame read the same copy. Agents that
 * move, join or leave meanwhile therefore show up only once another frame is hashed.
 */
namespace Farshore.Platform.Navigation;

/// <summary>Where the agents of one game stand, hashed by square so that each looks only at its neighbours.</summary>
internal sealed class Crowd
{
    private const float Elbowroom = 0.9f;
    private const int Buckets = 1024;

    private readonly List<NavAgent> agents = [];
    private readonly List<(NavAgent Agent, Vector3 Position, int Next)> entries = [];
    private readonly int[] firstEntry = new int[Buckets];
    private long hashedFrame = -1;

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    /// <summary>The way in which the others nudge an agent; at most 1 long.</summary>
    public Vector3 Nudge(NavAgent agent, Vector3 position)
    {
        if (hashedFrame != Clock.Frame)
        {
            Hash();
        }

        Vector3 nudge = Vector3.Zero;
        for (int square = 0; square < 9; square++)
        {
            // Squares are Elbowroom wide, so these nine hold everyone within reach; their buckets
            // all differ, so nobody counts twice.
            int bucket = BucketOf(position, (square % 3) - 1, (square / 3) - 1);
            for (int i = firstEntry[bucket]; i >= 0; i = entries[i].Next)
            {
                Vector3 away = position - entries[i].Position;
                if (entries[i].Agent != agent && away.Length() < Elbowroom)
                {
                    // The push fades with distance: 0.45 away gives (1 - 0.5) * 2 = 1. Agents on
                    // the same spot have no direction, hence no push.
                    nudge += away.Flat().Normalized() * (1 - (away.Length() / Elbowroom)) * 2;
                }
            }
        }

        return nudge.Length() > 1 ? nudge.Normalized() : nudge;
    }

    private static int BucketOf(Vector3 position, int right = 0, int forward = 0)
    {
        int column = (int)MathF.Floor(position.X / Elbowroom) + right;
        int row = (int)MathF.Floor(position.Z / Elbowroom) + forward;
        // The mask needs a power of two and keeps negative squares in range.
        return ((row * 37) + column) & (Buckets - 1);
    }

    private void Hash()
    {
        hashedFrame = Clock.Frame;
        Array.Fill(firstEntry, -1);
        entries.Clear();
        foreach (NavAgent agent in agents)
        {
            Vector3 position = agent.Object.Position;
            int bucket = BucketOf(position);
            entries.Add((agent, position, firstEntry[bucket]));
            firstEntry[bucket] = entries.Count - 1;
        }
    }
}
