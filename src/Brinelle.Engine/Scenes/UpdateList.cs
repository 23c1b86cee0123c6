/*
 * Calls one per-frame callback on the components whose type overrides it. AddIfInterested filters
 * and appends; Run sorts if needed, calls the active ones, then drops the destroyed.
 */
using System.Reflection;

namespace Brinelle.Engine.Scenes;

/// <summary>The started components that override one per-frame callback, in their update order.</summary>
internal sealed class UpdateList(ComponentCallback callback, string methodName)
{
    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Component> _components = [];
    private bool _needsSorting;

    public void AddIfInterested(Component component)
    {
        var type = component.GetType();
        if (!_overrides.TryGetValue(type, out var interested))
        {
            // Reflection finds the most derived override, so Component as declaring type means
            // there is none.
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = interested = method?.DeclaringType != typeof(Component);
        }

        if (!interested)
            return;

        // Comparing with the last entry is enough: a newcomer that sorts before it breaks the
        // order until Run sorts.
        _needsSorting |= _components.Count > 0 && Lifecycle.CompareOrder(_components[^1], component) > 0;
        _components.Add(component);
    }

    public void Run()
    {
        if (_needsSorting)
            _components.Sort(Lifecycle.CompareOrder);

        _needsSorting = false;
        var anyDestroyed = false;
        // Disabled components keep their place. Adding to the list during this loop would make it
        // throw.
        foreach (var component in _components)
        {
            if (component.IsActiveAndEnabled)
                component.Run(callback);
            else
                anyDestroyed |= component.IsDestroyed;
        }

        if (anyDestroyed)
            _components.RemoveAll(component => component.IsDestroyed);
    }
}
