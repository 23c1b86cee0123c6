namespace Brinelle.Game.OlderUi;

/// <summary>Hides its object everywhere but on a Windows desktop.</summary>
public sealed class DisableIfNotWindows : Component
{
    protected override void OnCreated()
    {
        if (Host.Current.Platform != DevicePlatform.Desktop || !OperatingSystem.IsWindows())
            Owner.SetActive(false);
    }
}
