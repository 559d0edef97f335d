namespace Farshore.Game.Battle.Bosses;

/// <summary>One eye's beam. All beams of a boss run parallel, from its eyes to around the target.</summary>
public sealed class BossEye : Component
{
    public required LineView lineRenderer;

    private SceneObject? origin;
    private SceneObject? target;

    public void EnableLaser(SceneObject at, SceneObject from)
    {
        target = at;
        origin = from;
        lineRenderer.Enabled = true;
        Draw();
    }

    public void DisableLaser()
    {
        target = null;
        lineRenderer.Enabled = false;
    }

    protected override void OnLateFrame() => Draw();

    private void Draw()
    {
        if (lineRenderer.Enabled && target.Exists() && origin is not null)
        {
            lineRenderer.Points.Clear();
            lineRenderer.Points.Add(Position);
            lineRenderer.Points.Add(target.Position + Position - origin.Position);
        }
    }
}
