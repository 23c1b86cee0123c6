using Brinelle.Game.Saving;

namespace Brinelle.DevTools.Moderation;

/// <summary>Opens the save store for the moderation scene, which has no game controller to do so.</summary>
public sealed class AdminPanel : Component
{
    protected override void OnStarted() => SaveSystem.Instance.Init(null);
}
