/*
 * Builds the whole effect on its first frame, then only fades the light and grows the fire until a
 * timer destroys the object. Smoke puffs are created at once but inactive, and one routine per
 * puff switches it on in turn, while another routine steps through the fire textures. The routines
 * and the timer run side by side, so their lengths have to fit within LifeSeconds.
 */
namespace Farshore.Game.Battle.Projectiles;

/// <summary>An explosion drawn frame by frame: a fire sprite, a flash of light, streaks and a ring of smoke puffs.</summary>
public sealed class Explode : Component
{
    private const float LifeSeconds = 1.5f;
    private const float PuffInterval = 0.1f;
    private const float FrameSeconds = 0.02f;
    private const float DimRate = 2;
    private const float GrowRate = 5;
    private const float FireScale = 2;

    public int count;
    public required Template SmokeAnimation;
    public required PointLight light;
    public required SceneObject lightLines;
    public Texture[] fireframes = [];
    public required MeshView fire;
    public required SceneObject exp_point;

    public IEnumerator<Wait> InitExplode(float t, SceneObject exp)
    {
        yield return Wait.Seconds(t);
        exp.Active = true;
    }

    public IEnumerator<Wait> FireAnimation()
    {
        foreach (var frame in fireframes)
        {
            yield return Wait.Seconds(FrameSeconds);
            fire.Texture = frame;
        }
    }

    public void DestroyExplode() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        // Puff i appears after i * 0.1 seconds: with a count of 5 the last shows at 0.4. A count
        // above 15 would put puffs at or past the 1.5 seconds of life.
        for (var i = 0; i < count; i++)
        {
            var puff = SmokeAnimation.Create(Object);
            puff.Active = false;
            puff.LocalPosition = exp_point.LocalPosition + Chance.Vector(-1, 1).Flat();
            StartRoutine(InitExplode(i * PuffInterval, puff));
        }

        fire.Object.Angles = new Vector3(0, Chance.Range(0f, 360f), -90);
        StartRoutine(FireAnimation());
        lightLines.Angles = new Vector3(0, Chance.Range(0f, 360f), 0);
        CallAfter(LifeSeconds, DestroyExplode);
    }

    protected override void OnFrame()
    {
        // A 0.02 second frame takes away 4% of the remaining light; the clamp stops a long frame
        // from overshooting black.
        light.Color = Color.Lerp(light.Color, Color.Black, Maths.Clamp01(DimRate * Clock.Delta));
        fire.Object.LocalScale = Maths.Lerp(fire.Object.LocalScale, new Vector3(FireScale), GrowRate * Clock.Delta);
    }
}
