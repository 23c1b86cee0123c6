namespace Brinelle.Game.Shopping;

// PENDING
/// <summary>The shop's catalogue and state.</summary>
public class Shop : Component
{
    [Optional]
    public SceneObject? shopObject;

    public static Shop Instance { get; private set; } = null!;

    public Action? OnOpen;

    public void Close() => shopObject?.SetActive(false);

    protected override void OnCreated() => Instance = this;
}
