namespace Brinelle.DevTools.Diagnostics;

/// <summary>Keeps a scene's console document out of sight, as <see cref="DeveloperConsole"/> does on the canvas.</summary>
public sealed class DeveloperConsolePanelUITK : Component
{
    protected override void OnCreated()
    {
        Owner.SetActive(false);
        Enabled = false;
    }
}
