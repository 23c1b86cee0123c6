/*
 * Works in two passes over one tree of objects. The first walks the descriptions, creates or finds
 * objects and components, and only collects what is said about each component; the second,
 * FillComponents, sets the components' fields and then takes out the removed objects. BuildScene
 * and BuildTemplate each use a fresh builder, whose lists are the state that both passes share.
 * AddObjects, AddObject, Describe and Set call one another down through children and templates.
 */
namespace Brinelle.Engine.Assets;

/// <summary>
/// Builds the sleeping objects of a scene or template from JSON. Descriptions are laid over one another: an object of
/// a name, or a component of a class, that an earlier file or the object's template brought is amended, not doubled.
/// </summary>
internal sealed class SceneBuilder
{
    private const int MaxTemplateDepth = 16;

    private readonly List<SceneObject> _roots = [];
    /// <summary>
    /// The descriptions of a component stand in the order in which they were laid on, template
    /// first, and are filled in that order, so the last one to name a field wins.
    /// </summary>
    private readonly OrderedDictionary<Component, List<ContentNode>> _descriptions = [];
    private readonly List<SceneObject> _removed = [];
    private int _templateDepth;

    public static List<SceneObject> BuildScene(string name, string? variant)
    {
        var folder = $"scenes/{name}";
        var files = ContentFiles.List(folder, "*.json");
        if (files.Length == 0)
            throw new ContentException(folder, "holds no scene files");

        var builder = new SceneBuilder();
        // List returns only the folder's own files here, so a variant's subfolder is not read by
        // mistake. Its files come after all the others and therefore amend them; a variant without
        // a folder adds nothing.
        foreach (var file in variant is null ? files : [.. files, .. ContentFiles.List($"{folder}/{variant}", "*.json")])
            ContentAudit.Attempt(() => builder.AddFile(ContentFiles.ReadJson(file)));

        builder.FillComponents();
        return builder._roots;
    }

    public static SceneObject BuildTemplate(ContentNode description)
    {
        var builder = new SceneBuilder();
        var root = SceneObject.Detached(Path.GetFileNameWithoutExtension(description.File), null);
        // The root must be listed, since references such as "/Root/Child" and the last resort of a
        // search by name look through this list.
        builder._roots.Add(root);
        builder.Describe(root, description);
        builder.FillComponents();
        return root;
    }

    private void AddFile(ContentNode file)
    {
        foreach (var (name, value) in file.Properties)
            ContentAudit.Attempt(() => AddObjects(ObjectsOf(name, value), null));
    }

    private static ContentNode ObjectsOf(string name, ContentNode value) =>
        name == "objects" ? value : throw value.Error("is not a field of a scene file");

    private void AddObjects(ContentNode list, SceneObject? parent)
    {
        // A copy of what stood here before this list, from which each match is struck off. With
        // one earlier "Lamp", a list that names "Lamp" twice amends the first and creates a
        // second.
        var earlier = (parent?.Children ?? _roots).ToList();
        foreach (var description in list.Items)
            ContentAudit.Attempt(() => AddObject(description, parent, earlier));
    }

    private void AddObject(ContentNode description, SceneObject? parent, List<SceneObject> earlier)
    {
        var name = description.Required("name").Text;
        var target = earlier.Find(candidate => candidate.Name == name) ?? SceneObject.Detached(name, parent);
        // Remove has to run first, for children too: it strikes off the match, and its false
        // result marks a new object.
        if (!earlier.Remove(target) && parent is null)
            _roots.Add(target);

        Describe(target, description);
    }

    private void Describe(SceneObject target, ContentNode description)
    {
        // The template goes first wherever the property stands in the file, so that the object's
        // own properties override it.
        if (description["template"] is { } template)
            ApplyTemplate(target, template);

        foreach (var (name, value) in description.Properties)
            ContentAudit.Attempt(() => Set(target, name, value));
    }

    private void Set(SceneObject target, string name, ContentNode value)
    {
        switch (name)
        {
            case "template": break;
            // Not redundant after AddObject: a template's file may carry a name of its own, which
            // the object's name then replaces.
            case "name": target.Name = value.Text; break;
            case "active": target.SetActive(value.As<bool>()); break;
            case "removed" when value.As<bool>(): _removed.Add(target); break;
            case "tag": target.Tag = value.Text; break;
            case "layer": target.Layer = Layers.Read(value); break;
            case "position": target.LocalPosition = value.As<Vector3>(); break;
            case "rotation": target.LocalRotation = value.As<Quaternion>(); break;
            case "scale": target.LocalScale = value.As<Vector3>(); break;
            case "components": AddComponents(value, target); break;
            case "children": AddObjects(value, target); break;
            default: throw value.Error("is not a field of a scene object");
        }
    }

    private void ApplyTemplate(SceneObject target, ContentNode reference)
    {
        if (!ContentFiles.Exists(reference.Text))
            throw reference.Error($"refers to {reference.Text}, which does not exist");

        // Counts templates nested in one another, not templates in total: the sixteenth level
        // still passes and the seventeenth is taken for a loop.
        if (++_templateDepth > MaxTemplateDepth)
            throw reference.Error("makes a template contain itself");

        Describe(target, ContentFiles.ReadJson(reference.Text));
        _templateDepth--;
    }

    private void AddComponents(ContentNode list, SceneObject owner)
    {
        var earlier = owner.Components.ToList();
        foreach (var description in list.Items)
            ContentAudit.Attempt(() => AddComponent(description, owner, earlier));
    }

    private void AddComponent(ContentNode description, SceneObject owner, List<Component> earlier)
    {
        var type = ObjectReader.NamedType(description, typeof(Component), typeof(Component))
            ?? throw description.Error("needs \"type\"");
        // Only the exact class matches, not a derived one, and as with objects each earlier
        // component can be amended once per list.
        var component = earlier.Find(candidate => candidate.GetType() == type) ?? owner.AddAsleep(type);
        if (!earlier.Remove(component))
            _descriptions[component] = [];

        // Nodes hand their scope to child nodes as these are made, so it must be set before the
        // fields are read. The list of roots is passed live, and roots added later are found as
        // well.
        description.Scope = new ReferenceScope(owner, _roots);
        _descriptions[component].Add(description);
    }

    /// <summary>Runs once every object exists, so that references may point forwards and across files.</summary>
    private void FillComponents()
    {
        foreach (var (component, descriptions) in _descriptions)
        {
            foreach (var description in descriptions)
                ObjectReader.Fill(description, component);

            // Noted once, after all descriptions, because a later one may supply what an earlier
            // one left out.
            ContentAudit.NoteFilled(component, descriptions);
        }

        // Only now, since earlier files still refer to what a variant takes out.
        var spared = Host.Current.Options.GetValueOrDefault(World.SparedRootOption);
        // The option names a root whose objects stay even if marked as removed. This is settled
        // before anything is destroyed, while each target can still be traced to its root.
        _removed.RemoveAll(target => target.Root.Name == spared);
        _roots.RemoveAll(_removed.Contains);
        _removed.ForEach(target => target.DestroyNow());
    }
}
