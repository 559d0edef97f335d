using Farshore.Content.Models;

namespace Farshore.Content.Arsenal;

/// <summary>Ends a muzzle's line, with a spot, on the first thing that would stop it or on the sea.</summary>
internal sealed class SightLine(LineView line, SceneObject spot, LayerMask stoppers) : Component
{
    protected override void OnLateFrame()
    {
        Vector3 way = Object.Forward;
        float reach = way.Y < 0 ? MathF.Min(Beam.Reach, (CarrierPlan.SeaLevel - Position.Y) / way.Y) : Beam.Reach;
        spot.Position = Casts.Ray(Position, way, reach, stoppers, out Hit hit) ? hit.Point : Position + way * reach;
        line.Points.Clear();
        line.Points.Add(Position);
        line.Points.Add(spot.Position);
    }
}
