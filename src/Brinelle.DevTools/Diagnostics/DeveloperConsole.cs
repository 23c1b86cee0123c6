namespace Brinelle.DevTools.Diagnostics;

/// <summary>Keeps a scene's console field out of sight: there are no commands to type into it.</summary>
public sealed class DeveloperConsole : Component
{
    [Optional] public CanvasInputField? developerConsole;

    protected override void OnCreated()
    {
        developerConsole?.Owner.SetActive(false);
        Enabled = false;
    }
}
