namespace Brinelle.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private Scene? _rootOf;

    /// <summary>None for a root.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that reparents or destroys at once.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The top of its chain of parents; itself for a root.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>None for a template's objects and for destroyed ones.</summary>
    public Scene? Scene => Root._rootOf;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings. A value past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Maths.Clamp(value, 0, siblings.Count), this);
            World.NoteHierarchyChange();
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? _rootOf?.RootList;

    /// <summary>Makes this the last child of a parent, or a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"'{Path}' cannot become a child of '{parent.Path}'.");

        if (keepWorldPose)
            KeepWorldPose(parent);

        Attach(parent, parent is null ? Scene : null);
        RefreshActivity();
    }

    /// <summary>Makes this a root of another scene.</summary>
    public void MoveToScene(Scene scene)
    {
        KeepWorldPose(null);
        Attach(null, scene);
        RefreshActivity();
    }

    /// <summary>True for the object itself and for everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of child names such as "Window/Title"; ".." is the parent. Inactive objects count.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            current = step switch
            {
                "." => current,
                ".." => current?.Parent,
                _ => current?._children.Find(child => child.Name == step),
            };
        }

        return current;
    }

    /// <summary>This object and all below it, each before its children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    internal void Attach(SceneObject? parent, Scene? rootOf)
    {
        Siblings?.Remove(this);
        Parent = parent;
        _rootOf = rootOf;
        Siblings?.Add(this);
        MarkMoved();
        World.NoteHierarchyChange();
    }
}
