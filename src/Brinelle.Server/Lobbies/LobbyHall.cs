/*
 * Keeps the lobbies and connected visitors in memory and carries out what visitors ask of them. A
 * visitor enters, has requests answered one by one, and exits; joining, leaving and disconnecting
 * all pass through Depart, which keeps a lobby's member list, its owner and the visitor's own
 * Lobby in step. Members hear of each change by notice, and the caller gets a reply after it.
 * There is no lock here: LobbySocket calls in under its single lock, which the shared collections
 * depend on.
 */
using System.Security.Cryptography;

namespace Brinelle.Server.Lobbies;

/// <summary>All lobbies and who is in them. They live in memory only: a lobby ends with its members' connections.</summary>
internal sealed class LobbyHall(TimeProvider clock, Func<ServerLimits> limits)
{
    private const int MaxMembers = 64;
    private const int MaxAttributes = 16;
    private const int MaxResults = 50;
    private const int LowestCode = 100_000;
    private const int HighestCode = 999_999;

    /// <summary>
    /// In order of creation, so a search lists the oldest lobbies first.
    /// </summary>
    private readonly List<Lobby> _lobbies = [];
    private readonly Dictionary<string, Visitor> _visitors = [];
    private readonly CodeLookups _lookups = new(clock, limits);

    /// <summary>A user is here once: a new connection replaces the old, which may be dead without our knowing yet.</summary>
    public void Enter(Visitor visitor)
    {
        if (_visitors.TryGetValue(visitor.UserId, out var earlier))
            Exit(earlier);

        _visitors[visitor.UserId] = visitor;
        visitor.Tell(new { kind = "welcome", userId = visitor.UserId });
    }

    /// <summary>Whether the user is here on a connection from <paramref name="address"/>.</summary>
    public bool Holds(string userId, string address) =>
        _visitors.TryGetValue(userId, out var visitor) && visitor.Address == address;

    public void Exit(Visitor visitor)
    {
        // A replaced connection exits twice, once from Enter and once when its own socket ends. By
        // then the id may belong to the newer connection, whose entry must stay.
        if (_visitors.GetValueOrDefault(visitor.UserId) == visitor)
            _visitors.Remove(visitor.UserId);

        // Dismissed first, as messages still arriving from a dismissed visitor are ignored. On a
        // second exit Depart finds no lobby and does nothing.
        visitor.Dismiss();
        Depart(visitor, MemberStatus.Disconnected);
    }

    public void Answer(Visitor caller, LobbyRequest request)
    {
        var lobby = _lobbies.Find(candidate => candidate.Id == request.LobbyId);
        // The ration is spent only on requests that look up a code, since the right side runs only
        // when the left is true.
        var isRationed = LooksUpCode(caller, request, lobby) && !_lookups.TryTake(caller);
        // The order of the cases matters: those after the null check may use the lobby, those
        // after the membership check are for its members, and those after the owner check for its
        // owner. An outsider's "update" gets NotFound, just as for a code that does not exist.
        var result = request.Operation switch
        {
            _ when isRationed => LobbyResult.TooManyRequests,
            "search" => LobbyResult.Success,
            "create" => Create(caller, request),
            _ when lobby is null => LobbyResult.NotFound,
            "join" => Join(caller, lobby),
            _ when lobby != caller.Lobby => LobbyResult.NotFound,
            "leave" => Depart(caller, MemberStatus.Left),
            _ when lobby.Owner != caller => LobbyResult.NotOwner,
            "update" => Update(lobby, request),
            "promote" => Promote(lobby, lobby.Member(request.Target)),
            "destroy" => Destroy(lobby),
            _ => LobbyResult.InvalidParameters,
        };

        // Chosen after the operation has run, so the reply shows the lobby as it now stands: the
        // new one after "create", none after "leave".
        var shown = isRationed ? []
            : request.Operation == "search" ? Search(request)
            : _lobbies.Where(own => own == caller.Lobby);
        caller.Tell(new { kind = "reply", request.Number, result = (int)result, lobbies = shown.Select(one => one.Describe()) });
    }

    /// <summary>Whether the request would tell the caller if a lobby that they cannot see in the list has this code.</summary>
    private static bool LooksUpCode(Visitor caller, LobbyRequest request, Lobby? lobby) => request.Operation switch
    {
        "search" => request.LobbyId is not null,
        "join" => lobby is not { IsListed: true } && lobby != caller.Lobby,
        _ => false,
    };

    /// <summary>
    /// A given code also finds an unlisted lobby. Attributes match as whole records, key and value
    /// alike. A limit of 200 gives at most 50 results, and the default of 0 gives none.
    /// </summary>
    private IEnumerable<Lobby> Search(LobbyRequest request) => _lobbies
        .Where(lobby => request.LobbyId is null ? lobby.IsListed : lobby.Id == request.LobbyId)
        .Where(lobby => request.Bucket is null || lobby.Bucket == request.Bucket)
        .Where(lobby => request.Attributes?.TrueForAll(lobby.Attributes.Contains) ?? true)
        .Take(Math.Min(request.Limit, MaxResults));

    private LobbyResult Create(Visitor owner, LobbyRequest request)
    {
        if (request is not { Limit: >= 1 and <= MaxMembers, Bucket: not null })
            return LobbyResult.InvalidParameters;

        var lobby = new Lobby(NewCode(), request.Bucket, request.Limit, request.IsListed, owner);
        _lobbies.Add(lobby);
        // The new lobby has an owner but no members until this join, which also takes the owner
        // out of any earlier lobby.
        return Join(owner, lobby);
    }

    private LobbyResult Join(Visitor visitor, Lobby lobby)
    {
        if (visitor.Lobby == lobby)
            return LobbyResult.Success;
        // Checked before departing, so that a failed join leaves the visitor in the lobby they
        // had.
        if (lobby.IsFull)
            return LobbyResult.LobbyFull;

        Depart(visitor, MemberStatus.Left);
        visitor.Lobby = lobby;
        lobby.Members.Add(visitor);
        lobby.Announce(visitor, MemberStatus.Joined);
        return LobbyResult.Success;
    }

    private LobbyResult Depart(Visitor visitor, MemberStatus status)
    {
        if (visitor.Lobby is not { } lobby)
            return LobbyResult.NotFound;

        Relay.CloseAll(visitor);
        visitor.Lobby = null;
        // Removed before the notice, so only those who stay are told, and the list they receive is
        // already without the visitor. If the owner left, the longest-standing member, first in
        // the list, takes over with a second notice.
        lobby.Members.Remove(visitor);
        lobby.Announce(visitor, status);
        if (lobby.Members.Count == 0)
            _lobbies.Remove(lobby);
        else if (lobby.Owner == visitor)
            Promote(lobby, lobby.Members[0]);

        return LobbyResult.Success;
    }

    private LobbyResult Destroy(Lobby lobby)
    {
        _lobbies.Remove(lobby);
        // The owner is taken out before the notice and learns the outcome from the reply instead,
        // then is appended again below so that their relay and Lobby are cleared too.
        lobby.Members.Remove(lobby.Owner);
        lobby.Announce(lobby.Owner, MemberStatus.Closed);
        foreach (var member in lobby.Members.Append(lobby.Owner))
        {
            Relay.CloseAll(member);
            member.Lobby = null;
        }

        return LobbyResult.Success;
    }

    private static LobbyResult Update(Lobby lobby, LobbyRequest request)
    {
        var written = request.Attributes ?? [];
        if (!written.TrueForAll(LobbyAttribute.IsSound))
            return LobbyResult.InvalidParameters;

        // Written keys replace old ones and removed keys drop out, before the total is checked:
        // with 16 attributes, rewriting one and removing another leaves 14 + 1 = 15. A refused
        // update changes nothing.
        var replaced = written.Select(attribute => attribute.Key).Concat(request.RemovedKeys ?? []).ToHashSet();
        List<LobbyAttribute> attributes = [.. lobby.Attributes.Where(attribute => !replaced.Contains(attribute.Key)), .. written];
        if (attributes.Count > MaxAttributes)
            return LobbyResult.InvalidParameters;

        lobby.Attributes = attributes;
        lobby.AnnounceUpdate();
        return LobbyResult.Success;
    }

    private static LobbyResult Promote(Lobby lobby, Visitor? member)
    {
        // Reached with null when the requested target is not a member of this lobby.
        if (member is null)
            return LobbyResult.NotFound;

        lobby.Owner = member;
        lobby.Announce(member, MemberStatus.Promoted);
        return LobbyResult.Success;
    }

    /// <summary>Digits only, as players type it into a number field.</summary>
    private string NewCode()
    {
        // The upper bound is exclusive, hence the + 1. Starting at 100000 gives every code six
        // digits and no leading zero; a code already in use, listed or not, is drawn again.
        var code = RandomNumberGenerator.GetInt32(LowestCode, HighestCode + 1).ToString(CultureInfo.InvariantCulture);
        return _lobbies.Exists(lobby => lobby.Id == code) ? NewCode() : code;
    }
}
