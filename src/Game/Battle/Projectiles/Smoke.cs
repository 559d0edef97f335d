/*
 * Starts the puff small, turned at random and one unit low, then eases it up to its place and full
 * size while a routine plays the textures. Near the end of the textures that routine sets go on
 * the parts, which starts their own rise.
 */
namespace Farshore.Game.Battle.Projectiles;

/// <summary>One puff of an explosion: it pops up, plays its frames and then lets its parts rise.</summary>
public sealed class Smoke : Component
{
    private const float FrameSeconds = 0.012f;
    private const int FramesLeftAtRise = 12;
    private const float StartScale = 0.4f;
    private const float PopRate = 10;

    public required MeshView mr;
    public Texture[] frames = [];
    public Smokepart[] sp = [];

    private Vector3 startPos;

    public IEnumerator<Wait> ExplodeAnimation()
    {
        for (var frame = 0; frame < frames.Length; frame++)
        {
            yield return Wait.Seconds(FrameSeconds);
            // With 20 frames this is true at frame 8, just before its texture is shown. With fewer
            // than 12 frames it is never true and the parts stay put.
            if (frames.Length - frame == FramesLeftAtRise)
            {
                Array.ForEach(sp, part => part.go = true);
            }

            mr.Texture = frames[frame];
        }
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(ExplodeAnimation());
        // Has to be read before the drop below, since OnFrame eases back to it.
        startPos = Position;
        Object.LocalPosition -= Vector3.UnitY;
        Object.LocalScale = new Vector3(StartScale);
        Object.LocalAngles = Chance.Vector(-360, 360);
    }

    protected override void OnFrame()
    {
        Position = Maths.Lerp(Position, startPos, PopRate * Clock.Delta);
        Object.LocalScale = Maths.Lerp(Object.LocalScale, Vector3.One, PopRate * Clock.Delta);
    }
}
