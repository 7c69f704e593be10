namespace Lull.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the callbacks that it needs.</summary>
public abstract partial class Component
{
    private SceneObject? owner;
    private bool isEnabled = true;

    public SceneObject Owner =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} has not been attached to an object.");

    /// <summary>The component's own switch. A disabled component is still created, but gets no frames.</summary>
    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object, in a scene that has finished building.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower numbers get their frames first; equal ones in the order they were enabled.</summary>
    public int UpdateOrder { get; init; }

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }
    internal bool HasStartedRoutines { get; set; }

    /// <summary>Runs a step routine up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls once in a later frame, even if the object is inactive by then, but not if it is destroyed.</summary>
    public void After(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, interval: 0);

    /// <summary>Calls again and again, several times in a frame that is longer than the interval.</summary>
    public void Every(float seconds, Action call, float firstAfter = 0) =>
        DelayedCalls.Add(this, call, firstAfter, seconds);

    /// <summary>Cancels this component's delayed and repeating calls of one method.</summary>
    public void CancelCall(Action call) => DelayedCalls.Cancel(this, call);

    public void CancelCalls() => DelayedCalls.Cancel(this, null);

    public bool IsCallPending(Action call) => DelayedCalls.IsPending(this, call);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Stage.RemoveLater(this);

    /// <summary>Once, when the object first is active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame, when the whole scene has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, and after routines, tweens and animations.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The pointer went down on the object's own collider.</summary>
    protected virtual void OnPress() { }

    /// <summary>Each frame after <see cref="OnPress"/> while the pointer stays down, wherever it is.</summary>
    protected virtual void OnDrag() { }

    protected virtual void OnRelease() { }

    /// <summary>Asks for the pictures and sounds that this component will need, active or not, after each scene load.</summary>
    protected internal virtual void Warm() { }

    /// <summary>The object is inactive. Unlike <see cref="OnDisabled"/> this reaches a disabled component, and may repeat.</summary>
    private protected virtual void OnInactive() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on '{owner.Name}'.");
        owner = target;
    }

    /// <summary>Brings the callbacks into line with the switches of the component and its object.</summary>
    internal void Refresh()
    {
        if (owner is not { IsAwake: true } || IsDestroyed)
            return;
        if (!IsCreated && owner.IsActiveInHierarchy)
        {
            IsCreated = true;
            Receive(Callback.Created);
        }
        if (!owner.IsActiveInHierarchy)
        {
            StopRoutines();
            OnInactive();
        }
        SetRunning(isEnabled && owner.IsActiveInHierarchy && !IsDestroyed);
    }

    internal void Halt()
    {
        StopRoutines();
        SetRunning(false);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        Halt();
        if (IsCreated)
            Receive(Callback.Destroyed);
        IsDestroyed = true;
        StopRoutines();
    }

    internal void Receive(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            Faults.Report(this, error);
        }
    }

    private void SetRunning(bool shouldRun)
    {
        if (IsRunning == shouldRun)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Updates.Enlist(this);
        Receive(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    private void Dispatch(Callback callback)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.FocusGained: OnFocus(true); break;
            case Callback.FocusLost: OnFocus(false); break;
            case Callback.Press: OnPress(); break;
            case Callback.Drag: OnDrag(); break;
            case Callback.Release: OnRelease(); break;
        }
    }
}
