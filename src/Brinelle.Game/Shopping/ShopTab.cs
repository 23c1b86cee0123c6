namespace Brinelle.Game.Shopping;

/// <summary>A tab of the coin shop or the shell shop.</summary>
public class ShopTab
{
    public string name = "";

    // The canvas shop's widgets.
    [Optional] public Animator? animator;
    [Optional] public CanvasButton? button;
    [Optional] public SceneObject? pageContainer;
}
