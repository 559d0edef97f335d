using System.Runtime.InteropServices;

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
    private const float FromBelow = -1;

    /// <summary>From the deck, planes that are one behind the other hide each other however far apart they are.</summary>
    private static readonly Vector3 SeenFromDeck = new(0.45f, 1, 1);

    private readonly BattleManager battle = battle;

    // The planes aloft, in the player's list order, and how the others push each of them.
    private readonly Dictionary<SceneObject, int> aloft = new(ReferenceEqualityComparer.Instance);
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> pushes = [];
    private int pushedFrame = -1;
    private int pushedVersion = -1;

    public static Vector3 Around(SceneObject plane) =>
        Singleton<Elbowroom>.OrNull is { battle.IsBattle: true } room ? room.Aside(plane) : Vector3.Zero;

    protected override void OnCreate() => Singleton.Set(this);

    private Vector3 Aside(SceneObject plane)
    {
        Push();
        Vector3 push = aloft.TryGetValue(plane, out int slot) ? pushes[slot] : PushOnGrounded(plane);
        Vector3 aside = Maths.MoveTowards(Vector3.Zero, push, FarthestAside);
        aside.Y = MathF.Min(aside.Y, HighestAside);
        return battle.island is { isBoss: true } island
            ? aside + (plane.Position - island.enemyCenterPos).Flat().Normalized() * ClearOfBoss
            : aside;
    }

    /// <summary>
    /// Works out, once a frame, every pair of planes aloft. The later of a pair is pushed exactly the other way, and each
    /// plane's pushes are still added up in list order.
    /// </summary>
    private void Push()
    {
        if (pushedFrame == Clock.Frame && pushedVersion == battle.PlayerVersion)
        {
            return;
        }

        (pushedFrame, pushedVersion) = (Clock.Frame, battle.PlayerVersion);
        Gather();
        Span<Vector3> at = CollectionsMarshal.AsSpan(positions);
        Span<Vector3> push = CollectionsMarshal.AsSpan(pushes);
        for (int first = 0; first < at.Length; first++)
        {
            for (int second = first + 1; second < at.Length; second++)
            {
                if (IsShoved(at[first] - at[second], FromBelow, out Vector3 shove))
                {
                    push[first] += shove;
                    push[second] -= shove;
                }
            }
        }
    }

    /// <summary>How a plane is pushed by another that lies the given way from it, if that one is within reach.</summary>
    private static bool IsShoved(Vector3 away, float upward, out Vector3 shove)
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
        positions.Clear();
        pushes.Clear();
        for (int i = 0; i < battle.PlayerUnits.Count; i++)
        {
            Unit unit = battle.PlayerUnits[i];
            if (unit is { unitType: UnitType.fly, IsActivateBattle: true } && aloft.TryAdd(unit.Object, positions.Count))
            {
                positions.Add(unit.Position);
                pushes.Add(Vector3.Zero);
            }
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
