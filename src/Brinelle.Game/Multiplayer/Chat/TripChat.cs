using Brinelle.Game.Fishing;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Multiplayer;

/// <summary>What the chat's panel, its older views and its networked part have in common.</summary>
public static class TripChat
{
    /// <summary>On a phone the chat is switched off.</summary>
    public static bool IsMobilePlatform => App.IsMobile;

    /// <summary>An announcement has no sender.</summary>
    public static string Line(string? username, string? message) =>
        string.IsNullOrEmpty(username) ? message ?? "" : $"<b>{username}</b>: {message}";

    /// <summary>False when nothing was sent: the text is blank, or the player has no boat in a session.</summary>
    public static bool TrySend(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || Session.Current?.Client.LocalPlayer?.Get<BoatPlayer>() is not { } boat)
            return false;

        FishingController.Instance.OrNull()?.OnMessageSent?.Invoke(boat.steamName ?? "", text);
        return true;
    }

    /// <summary>Plays the opening sound, and muffles the trip until the returned snapshot is stopped.</summary>
    public static EventInstance? StartComposing()
    {
        if (AudioManager.Instance.OrNull() is not { } audio)
            return null;

        audio.PlayOneShot(audio.audioEvents.fishing.chatOpen);
        return audio.StartEvent(audio.audioEvents.fishing.snapshotMinigame);
    }

    public static void StopSnapshot(ref EventInstance? snapshot)
    {
        if (snapshot is { } running)
            AudioManager.Instance.OrNull()?.StopEvent(running);

        snapshot = null;
    }
}
