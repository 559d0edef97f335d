namespace Farshore.Platform.Scenes;

/// <summary>The one component of a type that the rest of the game reaches without a reference.</summary>
public static class Singleton<T>
    where T : Component
{
    private static T? held;

    static Singleton() => Singleton.Sweepers.Add(() => held = OrNull);

    public static T? OrNull => held.Exists() ? held : null;

    public static T Value => OrNull ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    internal static void Set(T component) => held = component;
}

/// <summary>Appoints singletons, and lets go of them when their scene has ended.</summary>
public static class Singleton
{
    internal static List<Action> Sweepers { get; } = [];

    public static void Set<T>(T component)
        where T : Component => Singleton<T>.Set(component);

    internal static void ForgetDestroyed() => Sweepers.ForEach(sweep => sweep());
}
