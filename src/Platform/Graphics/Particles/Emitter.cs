/*
 * Keeps a pool of particles on a clock of its own, which only Advance moves. Start arms a burst, a
 * stream or both; each Advance then buries the dead before it bears the new, so that freed places
 * can be used again. Draw passes the same clock to the particles, which work out their own place
 * from it. Stop ends the births but lets the living finish, while Clear drops them too.
 */
using System.Buffers;

namespace Farshore.Platform.Graphics.Particles;

/// <summary>
/// The living particles of one recipe. A step only bears and buries them: their motion is worked out when drawn.
/// </summary>
internal sealed class Emitter(ParticleRecipe recipe)
{
    private const int MostParticles = 512;

    private Particle[] particles = [];
    private float time;
    private float startedAt;
    /// <summary>
    /// The part of a birth left over from earlier steps. It stays below 1, so slow rates still add
    /// up to whole particles.
    /// </summary>
    private float owed;
    private bool burstIsDue;
    private bool isStreaming;
    private Vector3? lastPosition;

    public int Count { get; private set; }

    public bool IsEmitting => burstIsDue || isStreaming;

    public void Start()
    {
        startedAt = time;
        burstIsDue = recipe.Burst > 0;
        isStreaming = recipe.Rate > 0 || recipe.RatePerUnit > 0;
        lastPosition = null;
    }

    public void Stop() => burstIsDue = isStreaming = false;

    public void Clear()
    {
        Stop();
        Count = 0;
        Resize(0);
    }

    public void Advance(float seconds, in Matrix4x4 world, Dice dice)
    {
        time += seconds;
        Bury();
        if (burstIsDue && time - startedAt >= recipe.Delay)
        {
            burstIsDue = false;
            for (var i = 0; i < recipe.Burst; i++)
            {
                Bear(world, Vector3.Zero, time, dice);
            }
        }

        if (isStreaming)
        {
            Stream(seconds, world, dice);
        }
    }

    public void Draw(DrawList list, in Matrix4x4 world)
    {
        for (var i = 0; i < Count; i++)
        {
            particles[i].Draw(list, recipe, time, recipe.Follows ? world : Matrix4x4.Identity);
        }
    }

    private void Bury()
    {
        // Runs backward because the last particle fills the gap: that one has already been
        // checked, so none is skipped. The order of the particles is not kept.
        for (var i = Count - 1; i >= 0; i--)
        {
            if (time >= particles[i].Born + particles[i].Life)
            {
                particles[i] = particles[--Count];
            }
        }
    }

    /// <summary>Spreads the step's births along the way that the object came, so that a fast one leaves no gaps.</summary>
    private void Stream(float seconds, in Matrix4x4 world, Dice dice)
    {
        // The first step after Start has no last position, so no distance is counted for it.
        var back = (lastPosition ?? world.Translation) - world.Translation;
        var due = MathF.Min((recipe.Rate * seconds) + (recipe.RatePerUnit * back.Length()), MostParticles);
        for (owed += due; owed >= 1; owed--)
        {
            // With 2.5 due and nothing owed, two are born, at 0.6 and 0.2 of the step before now,
            // and 0.5 is carried over.
            var lateness = (owed - 1) / due;
            Bear(world, back * lateness, time - (seconds * lateness), dice);
        }

        lastPosition = world.Translation;
        isStreaming = time - startedAt < recipe.Duration;
    }

    private void Bear(in Matrix4x4 world, Vector3 shift, float born, Dice dice)
    {
        if (Count == MostParticles)
        {
            return;
        }

        if (Count == particles.Length)
        {
            Resize(Math.Max(16, Count * 2));
        }

        // A following particle is born in the object's own space and gets the world matrix at each
        // draw; any other has the world, moved back along the path, fixed into it at birth.
        var space = recipe.Follows ? Matrix4x4.Identity : world * Matrix4x4.CreateTranslation(shift);
        particles[Count++] = new Particle(recipe, space, born, dice);
    }

    private void Resize(int capacity)
    {
        // Only the first Count particles are copied, so Clear must zero Count before it asks for a
        // capacity of 0. The pool may give a longer array than asked for, which is why growth is
        // judged by its real length.
        var old = particles;
        particles = ArrayPool<Particle>.Shared.Rent(capacity);
        Array.Copy(old, particles, Count);
        ArrayPool<Particle>.Shared.Return(old);
    }
}
