using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Shots;

namespace Farshore.Content.Arsenal;

/// <summary>Throws up earth or water where a shell that has missed comes down, so that the gunner can correct his aim.</summary>
internal sealed class MissMark : Component
{
    private const float ProbeHeight = 2;

    protected override void OnLateFrame()
    {
        if (Position.Y > CarrierPlan.SeaLevel)
        {
            return;
        }

        Enabled = false;
        Vector3 surface = Position.WithY(CarrierPlan.SeaLevel);
        if (Casts.Ray(surface + Vector3.UnitY * ProbeHeight, -Vector3.UnitY, ProbeHeight, Casts.Ground, out Hit ground))
        {
            Impacts.Dirt.Create(ground.Point).Scaled(2);
        }
        else
        {
            Blasts.Splash.Create(surface);
        }
    }
}
