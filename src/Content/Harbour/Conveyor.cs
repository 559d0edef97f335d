using Farshore.Content.Harbour.Models;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Harbour;

/// <summary>Carries ingots from a building's bin up into its furnace while the building is at work.</summary>
internal sealed class Conveyor(SceneObject belt, Func<bool> isWorking) : Component
{
    private const int Ingots = 3;
    private const float RoundsPerSecond = 0.45f;

    private float phase;

    /// <summary>Runs ingots over the belt that <see cref="WorksParts.Furnace"/> draws at the same z.</summary>
    public static void Add(SceneObject works, float z, Func<bool> isWorking)
    {
        SceneObject belt = works.Child("Conveyor").At(0, 0, z).Hidden();
        for (int i = 0; i < Ingots; i++)
        {
            belt.Attach(Goods.Metal).Turned(roll: -WorksParts.BeltSlope).Scaled(0.85f);
        }

        works.Add(new Conveyor(belt, isWorking));
    }

    protected override void OnFrame()
    {
        belt.Active = isWorking();
        if (!belt.Active)
        {
            return;
        }

        phase = (phase + RoundsPerSecond * Clock.Delta) % 1;
        for (int i = 0; i < Ingots; i++)
        {
            Vector3 onBelt = Vector3.Lerp(WorksParts.BeltFoot, WorksParts.BeltHead, (phase + (float)i / Ingots) % 1);
            belt.Children[i].LocalPosition = onBelt + Vector3.UnitY * 0.2f;
        }
    }
}
