using Farshore.Content.Models.Kit;

namespace Farshore.Content.Islands;

/// <summary>What the four islands of a mission have in common: their climate, their colours, and what grows and stands on them.</summary>
public sealed class Land(int mission, string name)
{
    public int Mission => mission;

    public string Name => name;

    public required Climate Climate { get; init; }

    public required Color Turf { get; init; }

    /// <summary>The patches in the turf.</summary>
    public required Color Glade { get; init; }

    public required Color Trail { get; init; }

    public required Color Beach { get; init; }

    public required Color Cliff { get; init; }

    public required Shape[] Trees { get; init; }

    public required Shape[] Shrubs { get; init; }

    /// <summary>What is low enough to be walked over.</summary>
    public required Shape[] Undergrowth { get; init; }

    /// <summary>Where the garrison sleeps, until a rocket finds it.</summary>
    public required Shape Shelter { get; init; }
}
