using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Social;

namespace Brinelle.Game.Shopping;

/// <summary>
/// Keeps the device's copy of the shell balance in step with the backend, which alone holds the shells. Another device of
/// the same player may spend them at any time, and a purchase must not start on shells that are gone.
/// </summary>
public static class ShellBalance
{
    private const string PlayerRoute = "/api/player/";

    private static bool _asking;

    /// <summary>Refreshes now, and each time the backend can be reached again.</summary>
    public static void Follow(ServerAuthManager? session)
    {
        session?.OnLoggedInChanged += online =>
        {
            if (online)
                Refresh();
        };
        Refresh();
    }

    /// <summary>Asks the backend for the balance, and takes it unless the shells changed here meanwhile.</summary>
    /// <param name="onDone">Hears whether the local copy now shows the backend's balance.</param>
    public static void Refresh(Action<bool>? onDone = null)
    {
        if (_asking || !ServerAuthManager.IsOnline || Player.Instance.IsGone())
        {
            onDone?.Invoke(false);
            return;
        }

        _asking = true;
        var before = Player.Instance.Shells.CurrentValue;
        BackendApi.Get(
            PlayerRoute,
            reply => Answer(BackendJson.TryRead(() => BackendJson.Read<PlayerData>(reply), out var onServer, out _)
                && onServer != null && TryTake(onServer.shells, before)),
            error =>
            {
                // Asked in passing: a backend that is away is told by whatever the player is doing.
                Log.Info("[Shop] Could not ask the server for the shell balance: " + error);
                Answer(false);
            });

        void Answer(bool taken)
        {
            _asking = false;
            onDone?.Invoke(taken);
        }
    }

    // An answer that crossed a change made here, or a purchase still on its way, may or may not count it: the next will.
    private static bool TryTake(int backendShells, int before)
    {
        if (Player.Instance.IsGone() || Player.Instance.Shells.CurrentValue != before || ShopPurchase.IsPayingShells)
            return false;

        var balance = ReactionManager.WithoutShellsToCollect(backendShells);
        if (balance != before)
            Log.Info($"[Shop] Shells on the server: {balance}, here: {before}");

        Player.Instance.Shells.CurrentValue = balance;
        return true;
    }
}
