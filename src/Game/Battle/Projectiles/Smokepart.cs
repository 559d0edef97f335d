namespace Farshore.Game.Battle.Projectiles;

/// <summary>A piece of a smoke puff that rises and shrinks away.</summary>
public sealed class Smokepart : Component
{
    private const float FinalScale = 0.1f;
    private const float GoneScale = FinalScale + 0.01f;
    private const float Acceleration = 2;

    public bool go;

    /// <summary>The rise in each frame that the part speeds up to.</summary>
    public float speedUp;
    public bool fastDie;
    public required Curve explodeCurv;

    private float speedCur;
    private float curvTime;
    private float randScaleSpeed;

    protected override void OnFirstFrame() => randScaleSpeed = Chance.Range(0.5f, 1.5f) * (fastDie ? 3 : 1);

    protected override void OnFrame()
    {
        if (go && Clock.Delta > 0)
        {
            speedCur = Maths.Lerp(speedCur, speedUp, Acceleration * Clock.Delta);
            Object.Position += Vector3.UnitY * speedCur;
            curvTime += Clock.Delta * randScaleSpeed;
            Object.LocalScale = Maths.Lerp(Object.LocalScale, new Vector3(FinalScale), explodeCurv.Evaluate(curvTime));
        }

        if (Object.LocalScale.X < GoneScale)
        {
            Object.Destroy();
        }
    }
}
