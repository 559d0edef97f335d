namespace Farshore.Content.Units;

/// <summary>Finds how far a plane's model should stand off its course, to be seen apart from the others and from a boss.</summary>
internal static class Elbowroom
{
    private const float Span = 5;
    private const float FarthestAside = 2.1f;
    private const float HighestAside = 0.5f;
    private const float ClearOfBoss = 2;

    // A little wider than the farthest that a plane can push, so that rounding at a patch's edge loses nobody.
    private const float PatchMargin = 1.01f;

    /// <summary>From the deck, planes that are one behind the other hide each other however far apart they are.</summary>
    private static readonly Vector3 SeenFromDeck = new(0.45f, 1, 1);

    private static readonly Vector2 Patch = new Vector2(Span / SeenFromDeck.X, Span / SeenFromDeck.Z) * PatchMargin;

    public static Vector3 Around(SceneObject plane)
    {
        if (Singleton<BattleManager>.OrNull is not { IsBattle: true } battle)
        {
            return Vector3.Zero;
        }

        Vector3 aside = Maths.MoveTowards(Vector3.Zero, Push(plane, battle), FarthestAside);
        aside.Y = MathF.Min(aside.Y, HighestAside);
        return battle.island is { isBoss: true } island
            ? aside + (plane.Position - island.enemyCenterPos).Flat().Normalized() * ClearOfBoss
            : aside;
    }

    /// <summary>Those listed before the plane push it up and those after push it down, so that two never stay level.</summary>
    private static Vector3 Push(SceneObject plane, BattleManager battle)
    {
        Crowd crowd = Crowd.Of(battle, Patch);
        int self = crowd.PlaceOf(plane);
        Vector3 position = plane.Position;
        Vector3 push = Vector3.Zero;
        foreach (ref readonly Crowd.Flier other in crowd.Around(position))
        {
            if (other.Place != self)
            {
                float upward = self == Crowd.Unlisted || other.Place < self ? 1 : -1;
                Vector3 apart = (position - other.Position) * SeenFromDeck;
                push += (apart + Vector3.UnitY * upward).Normalized() * MathF.Max(0, Span - apart.Length()) / 2;
            }
        }

        return push;
    }
}
