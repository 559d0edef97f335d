using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Decks.Pieces;

/// <summary>The moving parts of a crane, as its pad drives them.</summary>
public sealed record HoistRig(SceneObject Cable, SceneObject Hook, SceneObject Load);

/// <summary>Hangs a cable and a magnet from a jib.</summary>
public static class Hoists
{
    private const int LargestBatch = 6;
    private const float MagnetHeight = 0.32f;

    /// <summary>
    /// The pad moves the hook and stretches the cable by fixed amounts, so both hang in a space scaled to the drop.
    /// </summary>
    public static HoistRig Hoist(this SceneObject crane, Vector3 jibTip, float drop, ItemType goods)
    {
        float scale = drop / ButtonActivate4.HookTravel;
        SceneObject hoist = crane.Child("Hoist").At(jibTip).Scaled(scale);
        SceneObject cable = hoist.Child("Cable").Scaled(1, 0, 1);
        cable.Attach(CraneModel.Cable).Scaled(1 / scale, ButtonActivate4.HookTravel / ButtonActivate4.CableStretch, 1 / scale);
        SceneObject hook = hoist.Child("Hook");
        SceneObject load = hook.Attach(CraneModel.Magnet).Scaled(1 / scale).Child("Load").Hidden();
        for (int i = 0; i < LargestBatch; i++)
        {
            float depth = MagnetHeight + ItemTable.HeightOf(goods) * (i + 0.5f);
            load.Attach(ItemTable.ShapeOf(goods)).At(0, -depth, 0).Turned(yaw: 25 * i);
        }

        return new HoistRig(cable, hook, load);
    }
}
