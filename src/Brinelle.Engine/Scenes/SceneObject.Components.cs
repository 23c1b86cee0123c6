using System.Reflection;

namespace Brinelle.Engine.Scenes;

public sealed partial class SceneObject
{
    private const BindingFlags Constructing =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private readonly List<Component> _components = [];

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>On an active object the component is created and enabled before this returns.</summary>
    /// <param name="setUp">Fills in the component before any of its callbacks run.</param>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        AddAsleep(component);
        setUp?.Invoke(component);
        component.Wake();
        return component;
    }

    /// <summary>Adds a component of a type known only at run time; on an active object it is created and enabled.</summary>
    public Component Add(Type type)
    {
        var component = AddAsleep(type);
        component.Wake();
        return component;
    }

    /// <summary>The first component of the type, or that implements it; none when there is no such component.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of the type; none when there is no such component.</summary>
    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    /// <summary>The first component of the type, if there is one.</summary>
    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>The first component of the type, added if there is none.</summary>
    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Every component of the type on this object alone.</summary>
    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on this object and below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, adding to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>What a constructor throws comes out as it is, so that a broken content file it reads is named as such.</summary>
    internal Component AddAsleep(Type type) =>
        AddAsleep((Component)Activator.CreateInstance(type, Constructing, null, null, null)!);

    internal void Remove(Component component)
    {
        _components.Remove(component);
        World.NoteHierarchyChange();
    }

    private Component AddAsleep(Component component)
    {
        component.Owner = this;
        _components.Add(component);
        World.NoteHierarchyChange();
        return component;
    }
}
