using Farshore.Content.Models;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Units;

/// <summary>One kind of plane: what its four product levels have in common.</summary>
internal sealed record PlaneLine(string Name, Func<SceneObject, int, PlaneRig> Model, ItemType Ammunition, Shape Round)
{
    public required float Speed { get; init; }

    public required float Reach { get; init; }

    public required float Reload { get; init; }

    public required SoundClip Report { get; init; }

    public required SoundClip TakeOff { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>Its shots leave from the belly. Those from an outer wing would fall too far from a boss to hurt it.</summary>
    public bool HasBay { get; init; }

    public int Paratroopers { get; init; }
}

/// <summary>One product level of a plane.</summary>
internal sealed record PlaneLevel(int Health, int Shots, int Damage, int Plates, string Description);
