namespace Brinelle.Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; } = true;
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
