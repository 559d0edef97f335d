namespace Farshore.Content.Units;

/// <summary>Lets an enemy's figure pop up when it takes the field and flinch when it is hit.</summary>
internal sealed class Liveliness(Unit unit, SceneObject figure) : Component
{
    private const float PopSeconds = 0.4f;
    private const float MostPopDelay = 0.35f;
    private const float FlinchSeconds = 0.3f;

    private static readonly Vector3 Squash = new(0.14f, -0.2f, 0.14f);

    private RepeatableMove? flinch;

    protected override void OnFirstFrame()
    {
        unit.OnHit += Flinch;
        figure.LocalScale = Vector3.Zero;
        figure.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Delayed(Chance.Range(0, MostPopDelay));
    }

    private void Flinch(Unit hit)
    {
        figure.KillTweens(complete: true);
        Tween.Free(ref flinch).PunchScale(figure, Squash, FlinchSeconds, vibrato: 6);
    }
}
