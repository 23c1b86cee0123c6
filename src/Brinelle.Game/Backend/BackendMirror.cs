
using Brinelle.Game.Saving;

namespace Brinelle.Game.Backend;

/// <summary>Says when a change made on the device is also copied to the backend.</summary>
internal static class BackendMirror
{
    /// <summary>False once progress has been deleted: a late save must not put it back on the server.</summary>
    public static bool IsAllowed => SaveSystem.IsAvailable;

    public static bool IsOnline => IsAllowed && ServerAuthManager.IsOnline;
}
