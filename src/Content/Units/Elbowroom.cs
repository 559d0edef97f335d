namespace Farshore.Content.Units;

/// <summary>Finds how far a plane's model should stand off its course, to be seen apart from the others and from a boss.</summary>
internal sealed class Elbowroom(BattleManager battle) : Component
{
    private const float Span = 5;
    private const float FarthestAside = 2.1f;
    private const float HighestAside = 0.5f;
    private const float ClearOfBoss = 2;
    private const float SpanSquared = Span * Span;

    /// <summary>Of two planes, the one later in the list is pushed from below, so that the pair parts one way.</summary>
    internal const float FromBelow = -1;

    /// <summary>From the deck, planes that are one behind the other hide each other however far apart they are.</summary>
    private static readonly Vector3 SeenFromDeck = new(0.45f, 1, 1);

    private readonly BattleManager battle = battle;

    // The planes aloft, in the player's list order, and how the others push each of them.
    private readonly Dictionary<SceneObject, int> aloft = new(ReferenceEqualityComparer.Instance);
    private readonly PlaneRows planes = new();
    private int pushedFrame = -1;
    private int pushedVersion = -1;

    public static Vector3 Around(SceneObject plane) =>
        Singleton<Elbowroom>.OrNull is { battle.IsBattle: true } room ? room.Aside(plane) : Vector3.Zero;

    protected override void OnCreate() => Singleton.Set(this);

    private Vector3 Aside(SceneObject plane)
    {
        Push();
        Vector3 push = aloft.TryGetValue(plane, out int slot) ? planes.PushOn(slot) : PushOnGrounded(plane);
        Vector3 aside = Maths.MoveTowards(Vector3.Zero, push, FarthestAside);
        aside.Y = MathF.Min(aside.Y, HighestAside);
        return battle.island is { isBoss: true } island
            ? aside + (plane.Position - island.enemyCenterPos).Flat().Normalized() * ClearOfBoss
            : aside;
    }

    /// <summary>
    /// Works out, once a frame, every pair of planes aloft. The later of a pair is pushed exactly the other way. A plane
    /// is weighed against several others at once, since a big fight has a hundred planes aloft and most of them near.
    /// </summary>
    private void Push()
    {
        if (pushedFrame == Clock.Frame && pushedVersion == battle.PlayerVersion)
        {
            return;
        }

        (pushedFrame, pushedVersion) = (Clock.Frame, battle.PlayerVersion);
        Gather();
        for (int first = 0; first < planes.Count; first++)
        {
            planes.PushFromLater(first);
        }
    }

    /// <summary>How a plane is pushed by another that lies the given way from it, if that one is within reach.</summary>
    internal static bool IsShoved(Vector3 away, float upward, out Vector3 shove)
    {
        // A plane out of reach pushes by nothing, so it is passed over before any square root is taken.
        Vector3 apart = away * SeenFromDeck;
        bool isNear = apart.LengthSquared() < SpanSquared;
        shove = isNear ? (apart + Vector3.UnitY * upward).Normalized() * MathF.Max(0, Span - apart.Length()) / 2 : Vector3.Zero;
        return isNear;
    }

    private void Gather()
    {
        aloft.Clear();
        planes.Clear();
        for (int i = 0; i < battle.PlayerUnits.Count; i++)
        {
            Unit unit = battle.PlayerUnits[i];
            if (unit is { unitType: UnitType.fly, IsActivateBattle: true } && aloft.TryAdd(unit.Object, planes.Count))
            {
                planes.Add(unit.Position);
            }
        }
    }

    /// <summary>
    /// The planes aloft and their pushes, a row of numbers for each coordinate, so that a plane can be weighed against
    /// as many others at once as the processor's vectors hold. The rows run on past the planes with some far out of
    /// reach, so that every vector is whole.
    /// </summary>
    internal sealed class PlaneRows
    {
        private static readonly Vector<float> Far = new(1e9f);
        private static readonly Vector<float> Half = new(0.5f);
        private static readonly int Width = Vector<float>.Count;

        private float[] x = [], y = [], z = [], pushX = [], pushY = [], pushZ = [];

        public int Count { get; private set; }

        public void Clear() => Count = 0;

        public void Add(Vector3 position)
        {
            // Room for this plane and a whole vector of far ones after it.
            if (Count + 1 + Width > x.Length)
            {
                Grow();
            }

            (x[Count], y[Count], z[Count]) = (position.X, position.Y, position.Z);
            (pushX[Count], pushY[Count], pushZ[Count]) = (0, 0, 0);
            Count++;
            Far.CopyTo(x, Count);
        }

        public Vector3 PushOn(int slot) => new(pushX[slot], pushY[slot], pushZ[slot]);

        /// <summary>Pushes a plane and each later one apart, as <see cref="IsShoved"/> does for one pair.</summary>
        public void PushFromLater(int first)
        {
            var (fromX, fromY, fromZ) = (new Vector<float>(x[first]), new Vector<float>(y[first]), new Vector<float>(z[first]));
            var (sumX, sumY, sumZ) = (Vector<float>.Zero, Vector<float>.Zero, Vector<float>.Zero);
            for (int second = first + 1; second < Count; second += Width)
            {
                Vector<float> apartX = (fromX - new Vector<float>(x, second)) * SeenFromDeck.X;
                Vector<float> apartY = fromY - new Vector<float>(y, second);
                Vector<float> apartZ = fromZ - new Vector<float>(z, second);
                Vector<float> squared = (apartX * apartX) + (apartY * apartY) + (apartZ * apartZ);
                Vector<float> liftY = apartY + new Vector<float>(FromBelow);
                Vector<float> length = Vector.SquareRoot((apartX * apartX) + (liftY * liftY) + (apartZ * apartZ));
                Vector<int> shoves = Vector.LessThan(squared, new Vector<float>(SpanSquared))
                    & Vector.GreaterThan(length, new Vector<float>(Maths.Tiny));
                Vector<float> strength = Vector.Max(Vector<float>.Zero, new Vector<float>(Span) - Vector.SquareRoot(squared)) * Half;
                Vector<float> scale = Vector.ConditionalSelect(shoves, strength / length, Vector<float>.Zero);
                (Vector<float> shoveX, Vector<float> shoveY, Vector<float> shoveZ) = (apartX * scale, liftY * scale, apartZ * scale);
                (sumX, sumY, sumZ) = (sumX + shoveX, sumY + shoveY, sumZ + shoveZ);
                (new Vector<float>(pushX, second) - shoveX).CopyTo(pushX, second);
                (new Vector<float>(pushY, second) - shoveY).CopyTo(pushY, second);
                (new Vector<float>(pushZ, second) - shoveZ).CopyTo(pushZ, second);
            }

            pushX[first] += Vector.Sum(sumX);
            pushY[first] += Vector.Sum(sumY);
            pushZ[first] += Vector.Sum(sumZ);
        }

        private void Grow()
        {
            int size = Math.Max(4 * Width, 2 * x.Length);
            Array.Resize(ref x, size);
            Array.Resize(ref y, size);
            Array.Resize(ref z, size);
            Array.Resize(ref pushX, size);
            Array.Resize(ref pushY, size);
            Array.Resize(ref pushZ, size);
        }
    }

    /// <summary>A plane that is not in the fight yet is still pushed by those aloft, as they come in the list.</summary>
    private Vector3 PushOnGrounded(SceneObject plane)
    {
        Vector3 position = plane.Position;
        Vector3 push = Vector3.Zero;
        float upward = 1;
        for (int i = 0; i < battle.PlayerUnits.Count; i++)
        {
            Unit other = battle.PlayerUnits[i];
            if (other.Object == plane)
            {
                upward = FromBelow;
            }
            else if (other is { unitType: UnitType.fly, IsActivateBattle: true })
            {
                if (IsShoved(position - other.Position, upward, out Vector3 shove))
                {
                    push += shove;
                }
            }
        }

        return push;
    }
}
