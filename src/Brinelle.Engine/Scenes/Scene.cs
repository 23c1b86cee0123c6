namespace Brinelle.Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    /// <summary>The name of its folder under content/scenes.</summary>
    public string Name { get; }

    /// <summary>False once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; } = true;

    /// <summary>Its top-level objects.</summary>
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void Unload()
    {
        IsLoaded = false;
        foreach (var root in RootList.ToArray())
            root.DestroyNow();

        // Whatever the destroy callbacks made goes with the scene.
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
    }
}
