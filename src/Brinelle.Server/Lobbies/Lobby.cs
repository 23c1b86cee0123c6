namespace Brinelle.Server.Lobbies;

/// <summary>A group of players, in the order they came, of whom one is the owner.</summary>
internal sealed class Lobby(string id, string bucket, int maxMembers, bool isListed, Visitor owner)
{
    public string Id => id;
    public string Bucket => bucket;
    public bool IsListed => isListed;
    public bool IsFull => Members.Count >= maxMembers;
    public Visitor Owner { get; set; } = owner;
    public List<Visitor> Members { get; } = [];
    public List<LobbyAttribute> Attributes { get; set; } = [];

    public Visitor? Member(string? userId) => Members.Find(member => member.UserId == userId);

    public object Describe() =>
        new { id, maxMembers, ownerId = Owner.UserId, members = Members.Select(one => one.UserId), attributes = Attributes };

    /// <summary>Every notice carries the whole lobby, so the members' views of it never lag behind the news.</summary>
    public void Announce(Visitor target, MemberStatus status) =>
        TellAll(new { kind = "member", lobbies = (object[])[Describe()], userId = target.UserId, status = (int)status });

    public void AnnounceUpdate() => TellAll(new { kind = "update", lobbies = (object[])[Describe()] });

    private void TellAll(object notice) => Members.ForEach(member => member.Tell(notice));
}
