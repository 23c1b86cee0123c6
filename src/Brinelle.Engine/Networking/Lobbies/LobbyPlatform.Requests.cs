using System.Text.Json;

namespace Brinelle.Engine.Networking;

// Every request is answered exactly once, in a later frame. Only a lobby's owner may update, promote or destroy.
public abstract partial class LobbyPlatform
{
    private readonly SortedDictionary<int, (int InFrame, Action<LobbyNews> OnReply)> _pending = [];
    private LobbyDetails? _ownLobby;
    private int _lastRequest;

    /// <summary>The caller is its owner and first member. When an owner goes, the service promotes the next member.</summary>
    public static void CreateLobby(
        string bucket, int maxMembers, LobbyAccess access, Action<LobbyResult, LobbyDetails?> onDone) =>
        Enter(
            new LobbyRequest("create") { Bucket = bucket, Limit = maxMembers, IsListed = access == LobbyAccess.Public }, onDone);

    /// <summary>Joins a lobby by its id. The details that the callback gives stay live while the player is a member.</summary>
    public static void JoinLobby(string? lobbyId, Action<LobbyResult, LobbyDetails?> onDone) =>
        Enter(new LobbyRequest("join", lobbyId), onDone);

    /// <summary>Finds the public lobbies of a bucket, or of any, that have all the given attributes.</summary>
    public static void Search(
        int limit, string? bucket, IReadOnlyList<LobbyAttribute>? matching, Action<LobbyResult, List<LobbyDetails>> onDone) =>
        Find(new LobbyRequest("search") { Limit = limit, Bucket = bucket, Attributes = matching }, onDone);

    /// <summary>Finds the lobby with the id, listed or not, as a code that the player typed names it.</summary>
    public static void SearchById(string lobbyId, Action<LobbyResult, List<LobbyDetails>> onDone) =>
        Find(new LobbyRequest("search", lobbyId) { Limit = 1 }, onDone);

    /// <summary>
    /// Sets attributes of the caller's own lobby, adding those that it lacks; the members hear of it through <see
    /// cref="LobbyUpdated"/>.
    /// </summary>
    public static void WriteAttributes(string lobbyId, IReadOnlyList<LobbyAttribute> attributes, Action<LobbyResult> onDone) =>
        Ask(new LobbyRequest("update", lobbyId) { Attributes = attributes }, reply => onDone(reply.Result));

    /// <summary>Takes an attribute off the caller's own lobby.</summary>
    public static void RemoveAttribute(string lobbyId, string key, Action<LobbyResult> onDone) =>
        Ask(new LobbyRequest("update", lobbyId) { RemovedKeys = [key] }, reply => onDone(reply.Result));

    /// <summary>Hands the ownership of the caller's own lobby to another member.</summary>
    public static void Promote(string lobbyId, string userId, Action<LobbyResult> onDone) =>
        Ask(new LobbyRequest("promote", lobbyId) { Target = userId }, reply => onDone(reply.Result));

    /// <summary>Leaves the lobby; when the owner leaves, the service promotes the next member.</summary>
    public static void LeaveLobby(string lobbyId, Action<LobbyResult> onDone) =>
        Ask(new LobbyRequest("leave", lobbyId), reply => onDone(reply.Result));

    /// <summary>Ends the caller's own lobby for every member.</summary>
    public static void DestroyLobby(string lobbyId, Action<LobbyResult> onDone) =>
        Ask(new LobbyRequest("destroy", lobbyId), reply => onDone(reply.Result));

    private static void Enter(LobbyRequest request, Action<LobbyResult, LobbyDetails?> onDone) => Ask(request, reply =>
    {
        var details = reply is { Result: LobbyResult.Success, Lobbies: [var lobby] } ? Current?.Follow(lobby) : null;
        onDone(reply.Result, details);
    });

    private static void Find(LobbyRequest request, Action<LobbyResult, List<LobbyDetails>> onDone) =>
        Ask(request, reply => onDone(reply.Result, reply.Lobbies?.ConvertAll(lobby => new LobbyDetails(lobby)) ?? []));

    private static void Ask(LobbyRequest request, Action<LobbyNews> onReply)
    {
        if (!IsInitialized || Current is not { _socket: { } socket } platform)
        {
            MainLoop.Post(() => onReply(Unanswered()));
            return;
        }

        if (platform._pending.Count == 0)
            platform._deadline = Time.RealNowPrecise + PatienceSeconds;

        var number = ++platform._lastRequest;
        platform._pending[number] = (Time.Frame, onReply);
        socket.Send(
            JsonSerializer.SerializeToUtf8Bytes(request with { Number = number }, JsonSerializerOptions.Web), isText: true);
    }

    private static LobbyNews Unanswered() => new("reply", Result: LobbyResult.NoConnection);

    private LobbyDetails Follow(LobbyState lobby)
    {
        if (_ownLobby?.State?.Id != lobby.Id)
            _ownLobby = new LobbyDetails(lobby);

        _ownLobby.State = lobby;
        return _ownLobby;
    }

    private void Answer(LobbyNews reply)
    {
        _deadline = Time.RealNowPrecise + PatienceSeconds;
        if (_pending.Remove(reply.Number, out var asked))
            asked.OnReply(reply);
    }

    private void FailPendingRequests()
    {
        var waiting = _pending.Values.ToArray();
        _pending.Clear();
        foreach (var asked in waiting)
            Log.Guard(() => asked.OnReply(Unanswered()));
    }
}
