using Farshore.Content.Decks.Machines;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Decks.Pieces;

/// <summary>Lays out formation rows.</summary>
public static class Formations
{
    /// <summary>
    /// A row of painted places. The head is the one farthest from <paramref name="tail"/>, so nobody has to overtake.
    /// </summary>
    public static GameOrder Formation(this SceneObject parent, Vector3 tail, Vector3 step, int slots, float radius, float yaw)
    {
        SceneObject row = parent.Child("Row");
        return row.Add(new GameOrder { points = [.. Enumerable.Range(0, slots).Reverse().Select(Slot)] });

        SceneObject Slot(int index)
        {
            SceneObject slot = row.Child("Slot").At(tail + step * index).Turned(yaw: yaw);
            slot.Child("Paint").Scaled(radius, 1, radius).Show(DeckMarks.Slot).CastsShadow = false;
            return slot;
        }
    }
}
