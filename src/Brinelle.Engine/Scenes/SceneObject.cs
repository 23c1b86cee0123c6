namespace Brinelle.Engine.Scenes;

/// <summary>A node of a scene: a name, a place in the world, ordered children, and the components that give it life.</summary>
public sealed partial class SceneObject : IMortal
{
    private bool _isBeingDestroyed;

    /// <summary>Makes an empty, active object under a parent, or at the top of the active scene.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Attach(parent, parent is null ? World.ActiveScene : null);
        RefreshActivity();
    }

    private SceneObject()
    {
    }

    internal event Action? LayerChanged;

    /// <summary>What paths and references find it by; siblings may share one.</summary>
    public string Name { get; set; } = "";

    /// <summary>A word that the game looks objects up by.</summary>
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            LayerChanged?.Invoke();
        }
    }

    /// <summary>The object's own switch. It is only <see cref="IsActive"/> when its ancestors' are on too.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>On, and so are all its ancestors: its components get their frames.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Taken out of the world, with its components and children; its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Creates and enables, or disables, the components of this object and those below it before returning.</summary>
    public void SetActive(bool active)
    {
        if (IsDestroyed || active == IsActiveSelf)
            return;

        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>
    /// Destroys the object at the end of this frame, or of the frame in which the delay (scaled seconds) is over.
    /// </summary>
    public void Destroy(float delay = 0f) => Lifecycle.DestroyLater(this, delay);

    /// <summary>Destroys the object at once: its components first, then its children.</summary>
    public void DestroyNow()
    {
        if (_isBeingDestroyed)
            return;

        _isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.DestroyNow();

        foreach (var child in _children.ToArray())
            child.DestroyNow();

        KeepWorldPose(null);
        Attach(null, null);
        IsDestroyed = true;
    }

    /// <summary>Copies this object and all below it. References between the copied parts lead to the copies.</summary>
    public SceneObject Copy(SceneObject? parent = null) => ObjectCopier.Copy(this).EnterWorld(parent);

    /// <summary>Copies this object to a place in the world.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = ObjectCopier.Copy(this);
        copy.Attach(parent, parent is null ? World.ActiveScene : null);
        copy.SetPositionAndRotation(position, rotation);
        copy.RefreshActivity();
        return copy;
    }

    /// <summary>Its path.</summary>
    public override string ToString() => Path;

    /// <summary>
    /// An object outside every scene, whose components stay asleep: a template's, or one still being put together.
    /// </summary>
    internal static SceneObject Detached(string name, SceneObject? parent, bool active = true)
    {
        var created = new SceneObject { Name = name, IsActiveSelf = active };
        created.Attach(parent, null);
        return created;
    }

    /// <summary>Brings the activity of several new trees up to date together, as when their scene has loaded.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<SceneObject> roots)
    {
        var affected = Lifecycle.RentList();
        foreach (var root in roots)
            root.UpdateActiveFlags(affected);

        Lifecycle.Reconcile(affected);
    }

    private SceneObject EnterWorld(SceneObject? parent)
    {
        Attach(parent, parent is null ? World.ActiveScene : null);
        RefreshActivity();
        return this;
    }

    private void RefreshActivity() => RefreshActivity(this);

    private void UpdateActiveFlags(List<Component> affected)
    {
        var active = IsActiveSelf && !_isBeingDestroyed && (Parent?.IsActive ?? _rootOf is not null);
        if (active == IsActive)
            return;

        IsActive = active;
        World.NoteHierarchyChange();
        affected.AddRange(_components);
        foreach (var child in _children)
            child.UpdateActiveFlags(affected);
    }
}
