/*
 * Fetches aquarium visits, asks which friends are registered and saves a friend's aquarium on the
 * backend. A failed visit by id can show a dialog and calls back with a null list, while a failed
 * random visit runs a separate OnError. Both kinds pass replies through HandOver, which parses,
 * converts and calls the caller's handler in one try. The registration queries answer through
 * Answer; when they fail, the failure is only logged and OnFinish is not called.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social;

/// <summary>The client of visits and friends.</summary>
public sealed class FriendDataRepository
{
    private const string Aquariums = "/api/aquariums/";
    private const string LoadFailed = "Error loading aquariums: ";
    private const int LoggedReplyLength = 500;

    /// <summary>Receives a visit; the list is null when there is none to be had.</summary>
    public delegate void VisitData(
        List<AquariumData>? aquariumDataList, string? userId, string? username, string? mainAquariumId);

    [NamedSurface]
    public void VisitById(ulong steamId, VisitData? OnFinish) =>
        VisitById(steamId.ToString(CultureInfo.InvariantCulture), OnFinish);

    /// <param name="wanted">Whether the player still waits for the visit, and so is to hear why it failed.</param>
    public void VisitById(string userId, VisitData? OnFinish, Func<bool>? wanted = null)
    {
        // An id that cannot be escaped for the path gets the same answer as a host with nothing to
        // visit, and no request is sent.
        if (BackendApi.TryEscape(userId, out var host))
            BackendApi.GetWatched(Aquariums + "visit/" + host, HandleReply, error => Fail("ui_oops", Explain(error)));
        else
            NobodyHome();

        void HandleReply(string reply)
        {
            // Both replies mean that there is no visit. Catching them before parsing keeps them
            // out of the log of unreadable replies.
            if (reply is "" or "[]")
                NobodyHome();
            else if (HandOver(reply, OnFinish) is { } error)
            {
                LogUnreadable("Failed to deserialize visit response: ", error, reply);
                // HandOver also catches what OnFinish throws, so a handler that failed midway is
                // called a second time here, with a null list.
                NobodyHome();
            }
        }

        void NobodyHome() => Fail("ui_onlinevisitpplayerissue_title", Localization.Text("ui_onlinevisitpplayerissue_content"));

        void Fail(string titleKey, string content)
        {
            // Without a wanted delegate the comparison is null != false, which is true, so the
            // dialog shows; only an explicit false silences it. OnFinish is called in either case,
            // so the caller can end its wait.
            if (wanted?.Invoke() != false)
                PanelDoor.Instance?.ShowDialog(Localization.Text(titleKey), content);
            OnFinish?.Invoke(null, userId, null, null);
        }
    }

    /// <summary>The server's own words, or, when it gave none, that it can't be reached.</summary>
    private static string Explain(string error) => BackendApi.IsServerAway ? Localization.Text(BackendApi.UnreachableKey) : error;

    public void LoadRandomAquariums(VisitData? OnFinish, Action? OnError) =>
        VisitRandom("visitRandomFromAnyPlatform", "Failed to deserialize random visit response: ", OnFinish, OnError);

    public void LoadRandomShop(VisitData? OnFinish, Action? OnError) =>
        VisitRandom("visitRandomShopFromAnyPlatform", "Failed to deserialize random shop response: ", OnFinish, OnError);

    [NamedSurface]
    public void IsFriendRegistered(ulong steamId, Action<bool>? OnFinish) => BackendApi.Get(
        $"/api/friend/{steamId}",
        reply => Answer(() => bool.Parse(reply), OnFinish),
        error => BackendApi.LogFailure(LoadFailed + error));

    [NamedSurface]
    public void AreFriendsRegistered(List<ulong> steamIds, Action<Dictionary<ulong, bool>>? OnFinish) => BackendApi.Post(
        "/api/friend/check-existence",
        BackendJson.Write(steamIds),
        reply => Answer(() => BackendJson.Require<Dictionary<ulong, bool>>(reply), OnFinish),
        error => BackendApi.LogFailure("Error checking friend existence: " + error));

    /// <summary>
    /// OnFinish hears of failure too: a failed request gives false, and so does a reply that is not
    /// a boolean. "true" gives true, "ok" gives false.
    /// </summary>
    [NamedSurface]
    public void SaveFriendAquarium(ulong steamId, AquariumData aquarium, Action<bool>? OnFinish) => BackendApi.Post(
        $"{Aquariums}friend/{steamId}/aquarium/save",
        aquarium.ToJson(),
        reply => OnFinish?.Invoke(bool.TryParse(reply, out var saved) && saved),
        error =>
        {
            BackendApi.LogFailure("Error saving aquarium: " + error);
            OnFinish?.Invoke(false);
        });

    // The player waits behind the loading screen, so a server that does not answer soon is given up on.
    private static void VisitRandom(string route, string unreadablePrefix, VisitData? OnFinish, Action? OnError) =>
        BackendApi.GetWatched(
        Aquariums + route,
        reply =>
        {
            if (HandOver(reply, OnFinish) is not { } error)
                return;

            // This can follow a call of OnFinish, when the reply was readable but the handler
            // threw while showing it.
            OnError?.Invoke();
            LogUnreadable(unreadablePrefix, error, reply);
        },
        error =>
        {
            OnError?.Invoke();
            BackendApi.LogFailure(LoadFailed + error);
        });

    /// <returns>What went wrong, in reading the visit or in showing it; either way the player is told that it failed.</returns>
    internal static Exception? HandOver(string reply, VisitData? OnFinish)
    {
        // The callback runs inside the try, so an error in showing the visit is returned just like
        // an unreadable reply. Conversion is finished before the callback, which therefore gets
        // the whole list or is not called.
        try
        {
            var visit = BackendJson.Require<JsonToDataConverter.VisitDataDTO>(reply);
            var aquariums = JsonToDataConverter.ConvertAquariumDTOListToAquariumData(visit.aquariums);
            OnFinish?.Invoke(aquariums, visit.userId, visit.username, visit.mainAquariumId);
            return null;
        }
        catch (Exception error)
        {
            return error;
        }
    }

    private static void Answer<T>(Func<T> read, Action<T>? OnFinish)
    {
        // With nobody listening the reply is not parsed at all, so an unreadable one leaves no log
        // entry.
        if (OnFinish == null)
            return;

        if (BackendJson.TryRead(read, out var value, out var error))
            OnFinish(value);
        else
            Log.Error("Failed to deserialize response: " + error.Message);
    }

    /// <summary>
    /// The cut is limited to the reply's length, since a range past its end would throw: a reply of
    /// 120 characters is logged whole, one of 2,000 up to its 500th.
    /// </summary>
    private static void LogUnreadable(string prefix, Exception error, string reply) => Log.Error(
        $"{prefix}{error.Message}\n{error.StackTrace}\n"
        + $"Raw JSON (first 500 chars): {reply[..Math.Min(reply.Length, LoggedReplyLength)]}");
}
