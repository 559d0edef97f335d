namespace Farshore.Platform.Numerics;

/// <summary>The running game's one source of chance, seeded by its host.</summary>
public static class Chance
{
    public static float Value => Dice.Value;

    private static Dice Dice => Host.Current.Dice;

    public static float Range(float min, float max) => Dice.Range(min, max);

    public static int Range(int min, int maxExclusive) => Dice.Range(min, maxExclusive);

    public static Vector3 Vector(float min, float max) => Dice.Vector(min, max);

    /// <summary>Euler angles of any orientation.</summary>
    public static Vector3 Angles() => Dice.Vector(0, 360);

    public static Vector3 InSphere() => Dice.InSphere();

    public static T Pick<T>(IReadOnlyList<T> choices) => Dice.Pick(choices);
}
