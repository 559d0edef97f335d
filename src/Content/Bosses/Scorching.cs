using Farshore.Content.Effects;

namespace Farshore.Content.Bosses;

/// <summary>While a boss's eyes burn, it glares, and sparks fly where a beam ends.</summary>
internal sealed class Scorching(LineView beam, Animator animator) : Component
{
    private const float SparkInterval = 0.18f;

    private float nextSpark;

    protected override void OnFrame()
    {
        if (animator.StateName is BossActs.Idle or BossActs.Glare)
        {
            animator.Play(beam.Enabled ? BossActs.Glare : BossActs.Idle);
        }

        if (beam.Enabled && Clock.Time >= nextSpark)
        {
            nextSpark = Clock.Time + SparkInterval;
            Impacts.Spark.Create(beam.Points[^1]);
        }
    }
}
