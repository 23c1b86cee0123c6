using Brinelle.Game.Hud;

namespace Brinelle.DevTools.Diagnostics;

/// <summary>Shows one dialog without a title as it starts.</summary>
#pragma warning disable CS8981 // Scenes know the component by this name.
public sealed class testdialog : Component
#pragma warning restore CS8981
{
    protected override void OnStarted() => PanelManager.Instance.ShowDialog("", "This is only a test. No fish were harmed.");
}
