namespace Brinelle.Engine.Scenes;

/// <summary>The loaded scenes, and searches through all their objects.</summary>
public static class World
{
    /// <summary>The launch option that names a variant: a sub-folder of a scene whose files are laid over the others.</summary>
    public const string VariantOption = "variant";

    /// <summary>The launch option that names a root object from which a variant removes nothing.</summary>
    public const string SparedRootOption = "spared-root";

    private static readonly List<Scene> LoadedScenes = [];
    private static Scene _kept = new("Kept");
    private static Scene? _activeScene;

    /// <summary>Raised once a scene's components are created and enabled, before they start.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Raised after a scene has unloaded and its objects are destroyed.</summary>
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>
    /// The scenes that are loaded, in the order they came in; the objects kept across scenes belong to none of them.
    /// </summary>
    public static IReadOnlyList<Scene> Scenes => LoadedScenes;

    /// <summary>Where new root objects go. Before the first scene they are kept across scenes.</summary>
    public static Scene ActiveScene
    {
        get => _activeScene ?? _kept;
        set => _activeScene = value;
    }

    /// <summary>Changes whenever an object or component is added, removed, moved in the tree, or switched on or off.</summary>
    public static int HierarchyVersion { get; private set; }

    /// <summary>The root objects of every loaded scene, then those kept across scenes.</summary>
    public static IEnumerable<SceneObject> Roots => LoadedScenes.Append(_kept).SelectMany(scene => scene.Roots);

    /// <summary>A loaded scene by its name, or null.</summary>
    public static Scene? GetScene(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>
    /// Loads the files of content/scenes/<paramref name="name"/>, in place of the loaded scenes or beside them.
    /// </summary>
    public static Scene LoadScene(string name, bool additive = false)
    {
        var roots = SceneBuilder.BuildScene(name, Host.Current.Options.GetValueOrDefault(VariantOption));
        if (!additive)
            UnloadScenes();

        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        _activeScene ??= scene;
        foreach (var root in roots)
            root.Attach(null, scene);

        SceneObject.RefreshActivity([.. roots]);
        Log.Guard(() => SceneLoaded?.Invoke(scene));
        return scene;
    }

    /// <summary>Loads in the next frame, so that whatever should cover the wait is drawn first.</summary>
    public static async Task<Scene> LoadSceneAsync(string name, bool additive = false)
    {
        await MainLoop.NextFrame();
        return LoadScene(name, additive);
    }

    /// <summary>
    /// Destroys a scene's objects and drops it; if it was active, the next loaded scene takes its place. A scene already unloaded
    /// is left alone.
    /// </summary>
    public static void UnloadScene(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        scene.Unload();
        LoadedScenes.Remove(scene);
        if (_activeScene == scene)
            _activeScene = LoadedScenes.FirstOrDefault();

        Log.Guard(() => SceneUnloaded?.Invoke(scene));
    }

    /// <summary>Makes an object a root that no scene takes with it when it unloads.</summary>
    public static void KeepAcrossScenes(SceneObject target) => target.MoveToScene(_kept);

    /// <summary>
    /// The first component of a type, depth first through every root; active objects only unless told otherwise.
    /// </summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        VisibleRoots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    /// <summary>Every component of a type under every root, in tree order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in VisibleRoots(includeInactive))
            root.CollectInChildren(found, includeInactive);

        return found;
    }

    /// <summary>
    /// The first object of a name, or the object at a path such as "Tank/Sand" from any object of the first name.
    /// </summary>
    public static SceneObject? FindObject(string path, bool includeInactive = false)
    {
        var steps = path.TrimStart('/').Split('/', 2);
        return Objects(includeInactive)
            .Where(candidate => candidate.Name == steps[0])
            .Select(start => steps.Length == 1 ? start : start.Find(steps[1]))
            .FirstOrDefault(found => found is not null && (includeInactive || found.IsActive));
    }

    /// <summary>Every object that carries a tag.</summary>
    public static List<SceneObject> FindTagged(string tag, bool includeInactive = false) =>
        [.. Objects(includeInactive).Where(candidate => candidate.Tag == tag)];

    /// <summary>Every object of every root, parents before children; active ones only unless told otherwise.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).Where(candidate => includeInactive || candidate.IsActive);

    internal static void NoteHierarchyChange() => HierarchyVersion++;

    internal static void UnloadEverything()
    {
        UnloadScenes();
        _kept.Unload();
    }

    private static void UnloadScenes()
    {
        foreach (var scene in Enumerable.Reverse(LoadedScenes).ToArray())
            UnloadScene(scene);
    }

    private static IEnumerable<SceneObject> VisibleRoots(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.IsActive);
}
