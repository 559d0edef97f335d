namespace Farshore.Platform.Animation;

/// <summary>Plays named states over a rig, starting with the first one added. Unknown names are ignored.</summary>
public sealed class Animator : Component
{
    private readonly List<AnimationState> states = [];
    private readonly Pose pose = new();
    private Transitions? transitions;
    private AnimationState? current;
    private AnimationState? outgoing;
    private float elapsed;
    private float outgoingElapsed;
    private float fadeSeconds;
    private bool isHolding;

    public float Speed { get; set; } = 1;

    /// <summary>Whether it runs on real time, as anything shown on a menu must.</summary>
    public bool Unscaled { get; set; }

    public string? StateName => current?.Name;

    private Transitions Transitions => transitions ??= new Transitions();

    private bool IsFading => elapsed < fadeSeconds;

    public Animator Add(AnimationState state)
    {
        states.Add(state);
        return this;
    }

    public Animator Loop(string name, float seconds, Action<Pose>? animate = null, float fadeIn = 0) =>
        Add(new AnimationState(name, seconds, animate) { Loops = true, FadeIn = fadeIn });

    public Animator Once(string name, float seconds, Action<Pose>? animate = null, string? next = null, float fadeIn = 0) =>
        Add(new AnimationState(name, seconds, animate) { Next = next, FadeIn = fadeIn });

    /// <summary>Lets a trigger lead to a state. A trigger without such a rule plays the state of its own name.</summary>
    public Animator OnTrigger(string trigger, string state, string? integer = null, int value = 0)
    {
        Transitions.Add(new TriggerRule(trigger, state, integer, value));
        return this;
    }

    /// <summary>Lets a switch choose between two states.</summary>
    public Animator OnBool(string name, string whenTrue, string whenFalse)
    {
        Transitions.Add(name, new SwitchRule(whenTrue, whenFalse));
        return this;
    }

    public AnimationState State(string name) => Find(name) ?? throw new ArgumentException($"No state \"{name}\".", nameof(name));

    /// <summary>Starts a state from its beginning, unless it is already looping.</summary>
    public void Play(string state) => CrossFade(state, 0);

    public void CrossFade(string state, float normalisedTime)
    {
        if (Find(state) is { } found && !(found == current && found.Loops))
        {
            Enter(found, normalisedTime * found.Seconds);
        }
    }

    /// <summary>Takes effect on the next step, so its integer may be set afterwards.</summary>
    public void SetTrigger(string name) => Transitions.Trigger(name);

    public void SetInteger(string name, int value) => Transitions.SetInteger(name, value);

    public void SetBool(string name, bool value) => Transitions.SetBool(name, value);

    /// <summary>Puts the rig into one moment of a state at once, for a still picture. No cue happens.</summary>
    public void ShowStill(string state, float phase)
    {
        AnimationState still = State(state);
        still.Sample(pose, phase * still.Seconds);
        pose.Show(1);
    }

    protected override void OnDisable()
    {
        if (current is { Loops: false, IsFinal: false })
        {
            current = null;
        }
    }

    protected override void OnSimulate()
    {
        while (transitions?.TakeRequest() is { } requested)
        {
            if (current is not { IsFinal: true })
            {
                Play(requested);
            }
        }

        if (current is null && states.Count > 0)
        {
            Enter(states[0], 0);
        }

        if (current is not null && !isHolding)
        {
            Advance(current, (Unscaled ? Clock.RealDelta : Clock.Delta) * Speed);
        }
    }

    private void Enter(AnimationState state, float fade)
    {
        // A fade that is cut short leaves a mixture on show, which no single state can carry on.
        outgoing = IsFading ? null : current;
        outgoingElapsed = elapsed;
        pose.FadeFromShown();
        fadeSeconds = current is null ? 0 : Math.Max(fade, state.FadeIn);
        current = state;
        elapsed = 0;
        isHolding = false;
    }

    private void Advance(AnimationState state, float seconds)
    {
        float before = elapsed;
        float after = elapsed += seconds;
        if (IsFading && outgoing is not null)
        {
            outgoing.Sample(pose, outgoingElapsed + elapsed);
            pose.FadeFromWanted();
        }

        state.Sample(pose, elapsed);
        pose.Show(IsFading ? elapsed / fadeSeconds : 1);
        if (!state.Loops && elapsed > state.Seconds && !IsFading)
        {
            isHolding = true;
            if (state.Next is not null)
            {
                Play(state.Next);
            }
        }

        RaiseCues(state, before / state.Seconds, after / state.Seconds);
    }

    private static void RaiseCues(AnimationState state, float fromLaps, float toLaps)
    {
        foreach (AnimationCue cue in state.Cues)
        {
            float due = state.Loops ? MathF.Ceiling(fromLaps - cue.Phase) + cue.Phase : cue.Phase;
            if (fromLaps <= due && due < toLaps)
            {
                cue.Happen();
            }
        }
    }

    private AnimationState? Find(string name)
    {
        foreach (AnimationState state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
