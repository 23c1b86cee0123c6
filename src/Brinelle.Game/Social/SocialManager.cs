namespace Brinelle.Game.Social;

// PENDING
/// <summary>Visits to other players.</summary>
public class SocialManager : Component
{
    /// <summary>The other player's aquarium that is shown during a visit.</summary>
    public Aquarium? selectedAquarium { get; private set; }

    public static SocialManager Instance { get; private set; } = null!;

    public bool finishedLoading { get; private set; }

    protected override void OnCreated() => Instance = this;

    public void Init() => finishedLoading = true;

    public Action<FriendData>? OnVisit;

    public Action<FriendData>? OnVisitRandom;

    public Action? OnExitVisit;

    public bool IsVisiting { get; private set; }

    public void ExitVisit() { }

    public Action? onAquariumSelected;
}
