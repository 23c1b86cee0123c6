namespace Brinelle.Engine.Assets;

/// <summary>
/// Loads content with the real loaders, without running any of it, and collects what is broken or left unassigned.
/// Everything loaded while the audit is open counts.
/// </summary>
public sealed class ContentAudit : IDisposable
{
    private static ContentAudit? _current;

    private readonly Queue<Template> _templates = new();

    /// <summary>Opens the audit: from now on readers note their faults here and go on.</summary>
    public ContentAudit() => _current = this;

    /// <summary>Every fault found so far, each a line that names its file, and its line and column where known.</summary>
    public SortedSet<string> Problems { get; } = new(StringComparer.Ordinal);

    /// <summary>Every component, asset and record that was read, with its file, for checks that know the game.</summary>
    public List<(object Value, string File)> Loaded { get; } = [];

    /// <summary>Builds a scene's objects, and those of one of its variants, without waking them.</summary>
    public void CheckScene(string name, string? variant = null) => Check(() => SceneBuilder.BuildScene(name, variant));

    /// <summary>Builds every template that has been referred to so far, and those that they refer to.</summary>
    public void CheckReferencedTemplates()
    {
        while (_templates.TryDequeue(out var template))
            Check(() => _ = template.Prototype);
    }

    /// <summary>Loads the catalogue files that nothing has loaded yet; each must name its own type.</summary>
    public void CheckRestOfCatalog()
    {
        foreach (var file in ContentFiles.List(Catalog.Folder, "*.json", recursive: true))
            Check(() => Catalog.Load(file, typeof(Asset)));
    }

    /// <summary>Runs a load, and notes the fault that stops it, if any.</summary>
    public void Check(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException error)
        {
            Note(error.Message);
        }
    }

    /// <summary>
    /// Reads one part of a file. During an audit a fault is noted and reading goes on with the next part, so that one run
    /// finds every fault; otherwise the fault stops the load, since a game on half of its content must not start.
    /// </summary>
    internal static void Attempt(Action read)
    {
        if (_current is { } audit)
            audit.Check(read);
        else
            read();
    }

    /// <summary>Closes the audit: readers stop at the first fault again.</summary>
    public void Dispose() => _current = null;

    /// <summary>An audit is open, so that a reader may look harder for what the game itself would let pass.</summary>
    internal static bool IsOpen => _current is not null;

    internal static void NoteTemplate(Template template) => _current?._templates.Enqueue(template);

    /// <summary>A fault that the game lets pass, since the content still loads, but that the check reports.</summary>
    internal static void NoteFault(string problem) => _current?.Note(problem);

    internal static void NoteFilled(object target, IReadOnlyList<ContentNode> descriptions) =>
        _current?.Inspect(target, descriptions);

    private void Inspect(object target, IReadOnlyList<ContentNode> descriptions)
    {
        var type = target.GetType();
        Loaded.Add((target, descriptions[^1].File));
        var mentioned = descriptions.SelectMany(node => node.Properties)
            .Select(property => AuthoredMember.Find(type, property.Name));
        foreach (var member in AuthoredMember.Of(type).Except(mentioned).OfType<AuthoredMember>())
        {
            if (member.IsRequiredReference && member.Get(target) is null)
                Note(descriptions[^1].Error($"leaves {type.Name}.{member.Name} unassigned").Message);
        }
    }

    private void Note(string problem)
    {
        lock (Problems)
            Problems.Add(problem);
    }
}
