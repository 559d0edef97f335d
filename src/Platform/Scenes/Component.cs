namespace Farshore.Platform.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls the hooks that a subclass overrides.</summary>
public abstract class Component : Entity
{
    private static readonly Dictionary<Type, Hook> RepeatingHooksByType = [];

    private bool hasEnded;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Components with a lower priority are called first.</summary>
    public virtual int Priority => 0;

    /// <summary>
    /// Whether the frame-by-frame hooks pass the component by, as they may one that is mostly idle, such as a spent effect.
    /// Woken, it is called again from the next of those hooks, after the components that were called all along.
    /// </summary>
    internal bool IsDormant
    {
        get;
        private protected set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (!value && IsRunning)
            {
                Host.Current.Hooks.Enlist(this);
            }
        }
    }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    internal Hook RepeatingHooks { get; private set; }

    internal Hook ListedHooks { get; set; }

    /// <summary>Routines and real-time calls that began in an earlier epoch have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Runs a routine up to its first wait. It stops when the object is deactivated.</summary>
    public void StartRoutine(IEnumerator<Wait> routine) => Host.Current.Scheduler.Start(this, routine);

    /// <summary>Stops this component's routines and real-time calls.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Runs an action after a scaled delay, unless the object is destroyed first.</summary>
    public void CallAfter(float seconds, Action action) =>
        Host.Current.Scheduler.Call(this, Wait.Seconds(seconds), action, whileInactive: true);

    /// <summary>Runs an action after a real delay, unless the object is deactivated or destroyed first.</summary>
    public void CallAfterReal(float seconds, Action action) =>
        Host.Current.Scheduler.Call(this, Wait.RealSeconds(seconds), action, whileInactive: false);

    /// <summary>Ends this component at once and takes it off its object, which lives on.</summary>
    public void Remove()
    {
        Enabled = false;
        End();
        IsDestroyed = true;
        Object.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Called when the object moves to another layer.</summary>
    internal virtual void OnLayerChanged() { }

    internal void CreateIfLive()
    {
        if (!IsCreated && !IsDestroyed && Object.IsLive)
        {
            IsCreated = true;
            RepeatingHooks = FindRepeatingHooks();
            Call(Hook.Create);
        }
    }

    internal void UpdateRunning()
    {
        var shouldRun = IsCreated && !hasEnded && Enabled && Object.IsLive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.Current.Hooks.Enlist(this);
        }

        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    /// <summary>Calls the closing hook once, even if that hook or another's removes the component.</summary>
    internal void End()
    {
        if (IsCreated && !hasEnded)
        {
            hasEnded = true;
            Call(Hook.Destroy);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame: OnFrame(); break;
                case Hook.Simulate: OnSimulate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.SceneEnding: OnSceneEnding(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(this, exception);
        }
    }

    /// <summary>Once, when the object first becomes live, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame after routines and tweens: the turn of animators, agents and bodies.</summary>
    protected virtual void OnSimulate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, at the end of a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>The scene is about to be replaced or the game to quit; everything is still alive.</summary>
    protected virtual void OnSceneEnding() { }

    // Most components do nothing per frame; knowing which do keeps the frame's lists short.
    private Hook FindRepeatingHooks()
    {
        if (!RepeatingHooksByType.TryGetValue(GetType(), out var hooks))
        {
            hooks = IfOverridden(OnFrame, Hook.Frame) | IfOverridden(OnSimulate, Hook.Simulate)
                | IfOverridden(OnLateFrame, Hook.LateFrame);
            RepeatingHooksByType[GetType()] = hooks;
        }

        return hooks;

        static Hook IfOverridden(Action method, Hook hook) => method.Method.DeclaringType == typeof(Component) ? Hook.None : hook;
    }
}
