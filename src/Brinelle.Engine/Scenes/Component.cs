namespace Brinelle.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Its public fields are content: scene files fill them and copies
/// of the object inherit them. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component : IMortal
{
    private bool _enabled = true;
    private bool _isAwake;
    private bool _isBeingDestroyed;

    /// <summary>The object that it is on.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component gets no frames, but its routines go on.</summary>
    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>Lower goes first in creation, start and every frame; equal orders keep the order they came in.</summary>
    [Authored]
    public int UpdateOrder { get; set; }

    /// <summary>Enabled, on an active object, and so getting its frames.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Removed from its object; its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether <see cref="OnStarted"/> has run.</summary>
    public bool HasStarted { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Counts components as they are created; breaks ties in <see cref="UpdateOrder"/>.</summary>
    internal long Sequence { get; private set; }

    /// <summary>The first component of the type on the same object.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Removes this component, not its object, at the end of the frame or after a delay in scaled seconds.</summary>
    public void Destroy(float delay = 0f) => Lifecycle.DestroyLater(this, delay);

    /// <summary>Removes this component at once: it is disabled, told that it is destroyed, and its routines stop.</summary>
    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        SyncEnabled();
        if (IsCreated)
            Run(ComponentCallback.Destroyed);

        StopAllRoutines();
        IsDestroyed = true;
        Owner.Remove(this);
    }

    /// <summary>Its class and its object's path.</summary>
    public override string ToString() => $"{GetType().Name} on '{Owner?.Path}'";

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time that it starts getting frames: enabled, on an active object.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every <see cref="Time.FixedDelta"/> of scaled time, before the physics moves.</summary>
    protected virtual void OnFixedStep() { }

    /// <summary>Once a frame, in <see cref="UpdateOrder"/>.</summary>
    protected virtual void OnFrame() { }

    /// <summary>After every component's frame, and after routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time that it stops getting frames, and before it is destroyed.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>When the application goes to the background, and when it comes back.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>When the application loses the foreground, and when it gains it.</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>Once, as the application takes the quit path, before anything is unloaded.</summary>
    protected virtual void OnQuit() { }

    internal void Wake()
    {
        CreateIfActive();
        FollowOwner();
    }

    internal void CreateIfActive()
    {
        if (IsCreated || _isBeingDestroyed || !Owner.IsActive)
            return;

        IsCreated = true;
        Sequence = Lifecycle.NextSequence();
        Run(ComponentCallback.Created);
    }

    /// <summary>Enables or disables the component to match its object.</summary>
    internal void FollowOwner()
    {
        _isAwake = IsCreated;
        SyncEnabled();
        if (!Owner.IsActive)
            StopRoutinesOnDeactivation();
    }

    internal void StartIfActive()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        Lifecycle.Register(this);
        Run(ComponentCallback.Started);
    }

    internal void Run(ComponentCallback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    private void SyncEnabled()
    {
        var shouldRun = _isAwake && _enabled && !_isBeingDestroyed && Owner.IsActive;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        World.NoteHierarchyChange();
        if (shouldRun && !HasStarted)
            Lifecycle.QueueStart(this);

        Run(shouldRun ? ComponentCallback.Enabled : ComponentCallback.Disabled);
    }

    private void Dispatch(ComponentCallback callback)
    {
        switch (callback)
        {
            case ComponentCallback.Created: OnCreated(); break;
            case ComponentCallback.Enabled: OnEnabled(); break;
            case ComponentCallback.Started: OnStarted(); break;
            case ComponentCallback.FixedStep: OnFixedStep(); break;
            case ComponentCallback.Frame: OnFrame(); break;
            case ComponentCallback.LateFrame: OnLateFrame(); break;
            case ComponentCallback.Disabled: OnDisabled(); break;
            case ComponentCallback.Destroyed: OnDestroyed(); break;
            case ComponentCallback.Paused: OnPause(true); break;
            case ComponentCallback.Resumed: OnPause(false); break;
            case ComponentCallback.FocusLost: OnFocus(false); break;
            case ComponentCallback.FocusGained: OnFocus(true); break;
            case ComponentCallback.Quit: OnQuit(); break;
        }
    }
}
