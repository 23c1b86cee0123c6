namespace Brinelle.Engine.Ui;

public partial class Element
{
    /// <summary>
    /// The element of that name, this one included. When the tree has none, that is logged as an error and a loose
    /// stand-in comes back, so the caller's steps for it simply show nothing.
    /// </summary>
    public T Find<T>(string name) where T : Element, new()
    {
        if (TryFind<T>(name) is { } found)
            return found;

        Log.Error($"'{this}' holds no {typeof(T).Name} named '{name}'.");
        return new T { Name = name };
    }

    /// <inheritdoc cref="Find{T}"/>
    public Element Find(string name) => Find<Element>(name);

    /// <summary>For an element that a layout may rightly lack.</summary>
    public T? TryFind<T>(string name) where T : Element
    {
        if (Name == name && this is T match)
            return match;
        foreach (var child in Parts)
        {
            if (child.TryFind<T>(name) is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="TryFind{T}"/>
    public Element? TryFind(string name) => TryFind<Element>(name);

    /// <summary>The first element inside this one, in tree order, that has a class; null when there is none.</summary>
    public Element? FirstWithClass(string name) => Descendants().FirstOrDefault(element => element.HasClass(name));

    /// <summary>Every element of a type, and of a class when one is given, in tree order.</summary>
    public List<T> FindAll<T>(string? withClass = null) where T : Element
    {
        var found = new List<T>();
        CollectInto(found, withClass);
        return found;
    }

    /// <summary><see cref="FindAll{T}"/> into a list that the caller keeps.</summary>
    public void CollectInto<T>(List<T> found, string? withClass = null) where T : Element
    {
        if (this is T match && (withClass is null || HasClass(withClass)))
            found.Add(match);
        foreach (var child in Parts)
            child.CollectInto(found, withClass);
    }

    /// <summary>This element and all inside it, each before its children.</summary>
    public IEnumerable<Element> Descendants() => FindAll<Element>();

    /// <summary>This element or the nearest around it that is of the type.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();
}
