namespace Farshore.Platform.Graphics.Particles;

/// <summary>Plays layers of particles at its object. Playing or stopping it does the same to the effects under it.</summary>
public sealed class ParticleEffect(params ParticleRecipe[] layers) : View
{
    private Emitter[] emitters = [];
    private bool isAwake;

    public bool PlayOnEnable { get; init; }

    /// <summary>Whether it runs on real time, as it must behind a menu that has stopped the game.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Whether its object is destroyed when the last particle is gone.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>Whether particles are being born, or are still to be.</summary>
    public bool IsPlaying => Array.Exists(emitters, static emitter => emitter.IsEmitting);

    public int ParticleCount => emitters.Sum(static emitter => emitter.Count);

    /// <summary>Starts from the beginning. Particles that are alive stay.</summary>
    public void Play() => Switch(Object, on: true);

    /// <summary>Lets no more be born. Those that are alive live out their time.</summary>
    public void Stop() => Switch(Object, on: false);

    protected internal override void Draw(DrawList list)
    {
        if (isAwake)
        {
            foreach (var emitter in emitters)
            {
                emitter.Draw(list, Object.WorldMatrix);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Start();
        }
    }

    protected override void OnLateFrame()
    {
        if (isAwake)
        {
            Advance();
        }

        IsDormant = !isAwake;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isAwake = false;
        foreach (var emitter in emitters)
        {
            emitter.Clear();
        }
    }

    private static void Switch(SceneObject owner, bool on)
    {
        var effect = owner.Get<ParticleEffect>();
        if (on)
        {
            effect?.Start();
        }
        else
        {
            effect?.Halt();
        }

        foreach (var child in owner.ChildSpan)
        {
            Switch(child, on);
        }
    }

    private void Advance()
    {
        isAwake = false;
        foreach (var emitter in emitters)
        {
            emitter.Advance(Unscaled ? Clock.RealDelta : Clock.Delta, Object.WorldMatrix, Host.Current.Scenery.EffectDice);
            isAwake |= emitter.IsEmitting || emitter.Count > 0;
        }

        if (!isAwake && DestroyWhenDone)
        {
            Object.Destroy();
        }
    }

    private void Start()
    {
        if (emitters.Length == 0)
        {
            emitters = Array.ConvertAll(layers, static recipe => new Emitter(recipe));
        }

        isAwake = true;
        IsDormant = false;
        foreach (var emitter in emitters)
        {
            emitter.Start();
        }
    }

    private void Halt()
    {
        foreach (var emitter in emitters)
        {
            emitter.Stop();
        }
    }
}
