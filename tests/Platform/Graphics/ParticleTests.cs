/*
 * Runs particle effects for measured stretches of game time and compares the particle counts, or
 * the life of the owning object, with what rate, burst, delay and life add up to. The constructor
 * opens an empty scene, and the tests then add effects to new objects in it.
 */
namespace Farshore.Tests.Platform.Graphics;

public sealed class ParticleTests : IDisposable
{
    private readonly TestHost game = new();

    public ParticleTests() => game.Open(_ => { });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void AStreamKeepsItsRateAndDiesOutWhenStopped(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        var parent = Stage.NewObject("Engine").Add(new ParticleEffect());
        // The parent has no recipe of its own; playing and stopping it has to reach this child.
        var smoke = parent.Object.Child("Smoke").Add(new ParticleEffect(new ParticleRecipe { Rate = 50, Life = 1 }));

        parent.Play();
        game.Run(2);
        // At 50 a second and a life of 1 s, about 50 are alive at once. Half a second after the
        // stop the older half is gone, which leaves about 25.
        Assert.InRange(smoke.ParticleCount, 48, 52);

        parent.Stop();
        game.Run(0.5f);
        Assert.False(smoke.IsPlaying);
        Assert.InRange(smoke.ParticleCount, 23, 27);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnUnscaledBurstRunsItsCourseWhileTimeStands(bool unscaled)
    {
        Clock.Scale = 0;
        var burst = Stage.NewObject("Burst");
        burst.Add(new ParticleEffect(new ParticleRecipe { Burst = 5, Life = 0.5f, Delay = 0.2f })
        {
            PlayOnEnable = true,
            DestroyWhenDone = true,
            Unscaled = unscaled,
        });

        // Delay and life add up to 0.7 s, so an unscaled burst is still there at 0.6 s and
        // destroyed by 0.8 s. A scaled one gets nowhere with the clock at 0.
        game.Run(0.6f);
        Assert.True(burst.Exists());
        game.Run(0.2f);
        Assert.Equal(!unscaled, burst.Exists());
    }

    [Fact]
    public void ASpentEffectThatIsPassedByBurstsAgainWhenPlayed()
    {
        var effect = Stage.NewObject("Flash").Add(new ParticleEffect(new ParticleRecipe { Burst = 3, Life = 0.2f }));
        effect.Play();
        game.Step();
        Assert.Equal(3, effect.ParticleCount);

        game.Run(0.5f);
        Assert.Equal(0, effect.ParticleCount);

        effect.Play();
        game.Step();
        Assert.Equal(3, effect.ParticleCount);
    }

    [Fact]
    public void ParticlesLeaveTheGamesChanceAlone()
    {
        var effect = Stage.NewObject("Sparks").Add(new ParticleEffect(new ParticleRecipe { Burst = 20, Cone = (0, 180) }));

        effect.Play();
        game.Step();

        Assert.Equal(20, effect.ParticleCount);
        // A new Dice with the host's seed gives the first value of the sequence. If the particles
        // had drawn from Chance, its next value would be a later one.
        Assert.Equal(new Dice(game.Host.Options.Seed).Value, Chance.Value);
    }
}
