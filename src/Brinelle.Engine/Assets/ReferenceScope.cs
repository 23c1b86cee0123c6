namespace Brinelle.Engine.Assets;

/// <summary>
/// Resolves a component's references to other objects of its scene or template: "." and "Child/Label" and "../Sibling"
/// from its own object, "/Root/Child" from the top, "#Name" for the nearest object of that name, and "*" for the nearest
/// component of the field's type.
/// </summary>
internal sealed class ReferenceScope(SceneObject owner, IReadOnlyList<SceneObject> roots)
{
    /// <summary>
    /// Whether a field of the type refers to something in the scene: an object, a component, or a component that a plain
    /// interface stands for, so that a field can name what it needs of a component without naming the component's class.
    /// </summary>
    public static bool Takes(Type type) =>
        type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component))
        || type is { IsInterface: true, IsGenericType: false };

    public object Resolve(ContentNode reference, Type type)
    {
        var path = reference.Text;
        var target = Find(path, type) ?? throw reference.Error($"refers to '{path}', which was not found from '{owner.Path}'");
        if (type == typeof(SceneObject))
            return target;

        var component = target.Get(type) ?? throw reference.Error($"refers to '{target.Path}', which has no {type.Name}");
        if (type.IsInterface && ContentAudit.IsOpen && Candidates(path, target, type) is { Count: > 1 } candidates)
            ContentAudit.NoteFault(reference.Error(Ambiguity(path, type, candidates)).Message);

        return component;
    }

    public SceneObject? Find(string path, Type type)
    {
        if (path == "*")
            return Nearest(candidate => candidate.Get(type) is not null);

        if (path is not ['#' or '/', ..])
            return owner.Find(path);

        var steps = path[1..].Split('/', 2);
        var start = path[0] == '#' ? Nearest(candidate => candidate.Name == steps[0])
            : roots.FirstOrDefault(root => root.Name == steps[0]);
        return steps.Length == 1 ? start : start?.Find(steps[1]);
    }

    /// <summary>
    /// Every component that a reference to an interface could have meant: those of the object that it names, or for "*"
    /// those as near as the nearest, which the first found of them stands for only by the order of the files.
    /// </summary>
    private List<Component> Candidates(string path, SceneObject target, Type type)
    {
        if (path != "*")
            return [.. target.Components.Where(type.IsInstanceOfType)];

        for (var top = owner; top is not null; top = top.Parent)
        {
            var found = OfType(top.SelfAndDescendants(), type);
            if (found.Count > 0)
                return found;
        }

        return OfType(roots.SelectMany(root => root.SelfAndDescendants()), type);
    }

    private static List<Component> OfType(IEnumerable<SceneObject> objects, Type type) =>
        [.. objects.SelectMany(each => each.Components).Where(type.IsInstanceOfType)];

    private static string Ambiguity(string path, Type type, List<Component> candidates) =>
        $"refers to '{path}', where more than one component is a {type.Name}: "
        + string.Join(", ", candidates.Select(each => $"{each.GetType().Name} on '{each.Owner.Path}'"))
        + "; the first found is taken";

    /// <summary>Searches below the owner, then below each of its ancestors in turn, then everywhere.</summary>
    private SceneObject? Nearest(Func<SceneObject, bool> matches)
    {
        for (var top = owner; top is not null; top = top.Parent)
        {
            if (top.SelfAndDescendants().FirstOrDefault(matches) is { } found)
                return found;
        }

        return roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(matches);
    }
}
