using System.Text.Json;

namespace Brinelle.Engine.Assets;

/// <summary>A JSON value in a content file that knows where it stands, so that every complaint can name the place.</summary>
public sealed class ContentNode
{
    private readonly ContentNode? _parent;
    private readonly string? _name;
    private readonly int _index;

    internal ContentNode(JsonElement json, string file)
    {
        Json = json;
        File = file;
    }

    private ContentNode(JsonElement json, ContentNode parent, string? name, int index) : this(json, parent.File)
    {
        _parent = parent;
        _name = name;
        _index = index;
        Scope = parent.Scope;
    }

    /// <summary>The value as the JSON reader gave it.</summary>
    public JsonElement Json { get; }

    /// <summary>The path under the content folder of the file that holds it.</summary>
    public string File { get; }

    /// <summary>The JSON null.</summary>
    public bool IsNull => Json.ValueKind == JsonValueKind.Null;

    /// <summary>A JSON string.</summary>
    public bool IsText => Json.ValueKind == JsonValueKind.String;

    /// <summary>A JSON number.</summary>
    public bool IsNumber => Json.ValueKind == JsonValueKind.Number;

    /// <summary>A JSON array.</summary>
    public bool IsList => Json.ValueKind == JsonValueKind.Array;

    /// <summary>A JSON object.</summary>
    public bool IsObject => Json.ValueKind == JsonValueKind.Object;

    /// <summary>The string; anything else is a fault of the file.</summary>
    public string Text => IsText ? Json.GetString()! : throw Error("should be a text");

    /// <summary>The items of an array, each knowing its place; anything else is a fault of the file.</summary>
    public IEnumerable<ContentNode> Items => IsList
        ? Json.EnumerateArray().Select((item, index) => new ContentNode(item, this, null, index))
        : throw Error("should be a list");

    /// <summary>The properties of an object in the file's order; anything else is a fault of the file.</summary>
    public IEnumerable<(string Name, ContentNode Value)> Properties => IsObject
        ? Json.EnumerateObject().Select(property => (property.Name, new ContentNode(property.Value, this, property.Name, 0)))
        : throw Error("should be an object");

    /// <summary>Where references to scene objects are looked up; none outside scenes and templates.</summary>
    internal ReferenceScope? Scope { get; set; }

    /// <summary>Such as "objects[2].components[0].speed".</summary>
    internal string Place =>
        _parent is null ? "" : _name is null ? $"{_parent.Place}[{_index}]" : $"{_parent.Place}.{_name}".TrimStart('.');

    /// <summary>A property of this object; none when it is absent.</summary>
    public ContentNode? this[string name] =>
        IsObject && Json.TryGetProperty(name, out var value) ? new ContentNode(value, this, name, 0) : null;

    /// <summary>A property that must be there.</summary>
    /// <exception cref="ContentException">It is absent.</exception>
    public ContentNode Required(string name) => this[name] ?? throw Error($"needs \"{name}\"");

    /// <summary>The value read as a <typeparamref name="T"/>, or a fault that says why it cannot be.</summary>
    public T As<T>() => (T)ValueReader.Read(this, typeof(T))!;

    /// <summary>The value read as a value of the type, or a fault that says why it cannot be.</summary>
    public object? As(Type type) => ValueReader.Read(this, type);

    /// <summary>Sets the authored members of an object from this node's properties.</summary>
    public T Fill<T>(T target) where T : class
    {
        ObjectReader.Complete(this, target);
        return target;
    }

    /// <summary>A fault of the file at this value, with its place in the file, for the caller to throw.</summary>
    /// <param name="problem">Continues a sentence that begins with the place: "should be a number".</param>
    /// <param name="cause">What the reader threw, if anything.</param>
    public ContentException Error(string problem, Exception? cause = null) =>
        new(File, $"{Place} {problem}".TrimStart(), cause, JsonPlaces.Find(File, Steps()));

    private List<JsonStep> Steps()
    {
        var steps = _parent?.Steps() ?? [];
        if (_parent is not null)
            steps.Add(new JsonStep(_name, _name is null ? _index : 0));
        return steps;
    }
}
