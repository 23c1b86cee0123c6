namespace Brinelle.Engine.Scenes;

/// <summary>
/// An object, with its components and children, to make copies of. In content: the path of a file such as
/// "templates/fish.json", or the object written in place.
/// </summary>
public sealed class Template : IContentFile<Template>, IContentValue<Template>
{
    private readonly ContentNode? _source;
    private SceneObject? _prototype;

    private Template(ContentNode? source, SceneObject? prototype)
    {
        _source = source;
        _prototype = prototype;
    }

    /// <summary>The name of the original, which each copy takes.</summary>
    public string Name => Prototype.Name;

    /// <summary>The original, which is never active. Built on first use, so templates may refer to each other.</summary>
    public SceneObject Prototype => _prototype ??= SceneBuilder.BuildTemplate(_source!);

    /// <summary>Reads a template file from content, such as "templates/fish.json".</summary>
    public static Template Load(string path) => Read(ContentFiles.ReadJson(path));

    /// <summary>A template written in content; it is built when first used, and the content check builds it too.</summary>
    public static Template Read(ContentNode node)
    {
        var template = new Template(node, null);
        ContentAudit.NoteTemplate(template);
        return template;
    }

    /// <summary>A template put together in code.</summary>
    public static Template Build(string name, Action<SceneObject> setUp)
    {
        var prototype = SceneObject.Detached(name, null);
        setUp(prototype);
        return new Template(null, prototype);
    }

    /// <summary>A copy with the template's own local pose.</summary>
    public SceneObject Create(SceneObject? parent = null) => Prototype.Copy(parent);

    /// <summary>A copy placed at a position and rotation in the world, under a parent or as a root of the active scene.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Prototype.Copy(position, rotation, parent);

    /// <summary>Makes a copy and returns its component of a type.</summary>
    public T Create<T>(SceneObject? parent = null) where T : class =>
        Create(parent).GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template '{Name}' has no {typeof(T).Name}.");
}
