namespace Farshore.Content.Units;

/// <summary>Finds how far a plane's model should stand off its course, to be seen apart from the others and from a boss.</summary>
internal static class Elbowroom
{
    private const float Span = 5;
    private const float FarthestAside = 2.1f;
    private const float HighestAside = 0.5f;
    private const float ClearOfBoss = 2;
    private const float SpanSquared = Span * Span;

    /// <summary>From the deck, planes that are one behind the other hide each other however far apart they are.</summary>
    private static readonly Vector3 SeenFromDeck = new(0.45f, 1, 1);

    public static Vector3 Around(SceneObject plane)
    {
        if (Singleton<BattleManager>.OrNull is not { IsBattle: true } battle)
        {
            return Vector3.Zero;
        }

        Vector3 position = plane.Position;
        Vector3 push = Vector3.Zero;
        float upward = 1;
        for (int i = 0; i < battle.PlayerUnits.Count; i++)
        {
            Unit other = battle.PlayerUnits[i];
            if (other.Object == plane)
            {
                upward = -1;
            }
            else if (other is { unitType: UnitType.fly, IsActivateBattle: true })
            {
                // A plane out of reach pushes by nothing, so it is passed over before any square root is taken.
                Vector3 apart = (position - other.Position) * SeenFromDeck;
                if (apart.LengthSquared() < SpanSquared)
                {
                    push += (apart + Vector3.UnitY * upward).Normalized() * MathF.Max(0, Span - apart.Length()) / 2;
                }
            }
        }

        Vector3 aside = Maths.MoveTowards(Vector3.Zero, push, FarthestAside);
        aside.Y = MathF.Min(aside.Y, HighestAside);
        return battle.island is { isBoss: true } island
            ? aside + (plane.Position - island.enemyCenterPos).Flat().Normalized() * ClearOfBoss
            : aside;
    }
}
