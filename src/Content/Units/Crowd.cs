using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Farshore.Content.Units;

/// <summary>
/// The player's flying units of one frame, filed by patches of sea, so that a plane finds those near it without looking at
/// all of them. It is filed in the late frame, when the units have made their moves, and known by their places in the
/// battle's list; those near are given in that order.
/// </summary>
internal sealed class Crowd
{
    public const int Unlisted = -1;

    private static readonly ConditionalWeakTable<BattleManager, Crowd> ByBattle = [];

    private readonly Dictionary<SceneObject, int> places = [];
    private readonly List<Filed> filed = [];
    private readonly List<Flier> near = [];
    private Vector3[] positions = [];

    // The places found near a point, one bit each, which read in order without sorting.
    private ulong[] marks = [];
    private Vector2 patch;
    private int filedFrame = Unlisted;
    private int filedCount = Unlisted;

    /// <summary>The crowd of this frame, filed in patches of the given width and depth.</summary>
    public static Crowd Of(BattleManager battle, Vector2 patch)
    {
        Crowd crowd = ByBattle.GetValue(battle, static _ => new Crowd());
        if (crowd.filedFrame != Clock.Frame || crowd.filedCount != battle.PlayerUnits.Count || crowd.patch != patch)
        {
            crowd.File(battle.PlayerUnits, patch);
        }

        return crowd;
    }

    /// <summary>Where a unit's object stands in the battle's list.</summary>
    public int PlaceOf(SceneObject unit) => places.GetValueOrDefault(unit, Unlisted);

    /// <summary>The flying units filed in the patches around a point, in the list's order.</summary>
    public ReadOnlySpan<Flier> Around(Vector3 point)
    {
        (int column, int row) = PatchOf(point);
        for (int x = column - 1; x <= column + 1; x++)
        {
            for (int z = row - 1; z <= row + 1; z++)
            {
                Mark(Key(x, z));
            }
        }

        near.Clear();
        for (int word = 0; word < marks.Length; word++)
        {
            for (ulong bits = marks[word]; bits != 0; bits &= bits - 1)
            {
                int place = (word * 64) + BitOperations.TrailingZeroCount(bits);
                near.Add(new Flier(place, positions[place]));
            }

            marks[word] = 0;
        }

        return CollectionsMarshal.AsSpan(near);
    }

    private static long Key(int column, int row) => ((long)column << 32) | (uint)row;

    private void File(IReadOnlyList<Unit> units, Vector2 size)
    {
        (patch, filedFrame, filedCount) = (size, Clock.Frame, units.Count);
        places.Clear();
        filed.Clear();
        if (positions.Length < units.Count)
        {
            positions = new Vector3[units.Count * 2];
            marks = new ulong[(positions.Length + 63) / 64];
        }

        for (int i = 0; i < units.Count; i++)
        {
            Unit unit = units[i];
            places.TryAdd(unit.Object, i);
            if (unit is { unitType: UnitType.fly, IsActivateBattle: true })
            {
                positions[i] = unit.Position;
                (int column, int row) = PatchOf(positions[i]);
                filed.Add(new Filed(Key(column, row), i));
            }
        }

        filed.Sort();
    }

    private (int Column, int Row) PatchOf(Vector3 point) => ((int)MathF.Floor(point.X / patch.X), (int)MathF.Floor(point.Z / patch.Y));

    private void Mark(long key)
    {
        ReadOnlySpan<Filed> all = CollectionsMarshal.AsSpan(filed);
        int low = 0;
        int high = all.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = all[middle].Patch < key ? (middle + 1, high) : (low, middle);
        }

        for (int i = low; i < all.Length && all[i].Patch == key; i++)
        {
            int place = all[i].Place;
            marks[place / 64] |= 1UL << (place % 64);
        }
    }

    /// <summary>A flying unit by its place in the battle's list, and where it was when the crowd was filed.</summary>
    public readonly record struct Flier(int Place, Vector3 Position);

    private readonly record struct Filed(long Patch, int Place) : IComparable<Filed>
    {
        public int CompareTo(Filed other) => Patch.CompareTo(other.Patch);
    }
}
