using System.Diagnostics.CodeAnalysis;
using Farshore.Platform.Tweening;

namespace Farshore.Platform.Scenes;

/// <summary>What scene objects and components share: they can be destroyed, and tweens die with them.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; set; }

    internal bool HasFailed { get; set; }

    internal int TweenCount { get; set; }

    /// <summary>The tweens played on it that the runner still holds, in the order in which they were played.</summary>
    internal List<Tween>? Tweens { get; set; }
}

/// <summary>The presence test of objects and components.</summary>
public static class Presence
{
    /// <summary>False for null and, from the end of the frame of its destruction, for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
