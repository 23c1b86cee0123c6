using Brinelle.Game.Aquariums;
using Brinelle.Game.Backend;
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Social;

/// <summary>
/// Visits to other players: their aquariums take the place of the player's own, to be looked at and not touched.
/// </summary>
public sealed partial class SocialManager : Component
{
    public Template aquariumTemplate = null!;
    public DateTimeManager dateTimeManager = null!;
    public RenderTextureToSprite? aquariumRenderer;

    // The older canvas interface.
    [Optional] public SceneObject? goBackButton;
    [Optional] public SceneObject? socialPanel;
    [Optional] public CanvasImage? featuredAquariumImage;
    [Optional] public CanvasText? featuredAquariumTimer;
    [Optional] public CanvasText? visitRandomSellerText;

    private ISocialPlatform _platform = null!;

    /// <summary>A visit of any kind is now on show.</summary>
    public event Action<FriendData>? OnVisit;

    /// <summary>Follows <see cref="OnVisit"/> for random, random-shop and previous visits.</summary>
    public event Action<FriendData>? OnVisitRandom;

    /// <summary>Follows <see cref="OnVisitRandom"/> when the host is a seller.</summary>
    public event Action<FriendData>? OnVisitRandomShop;

    /// <summary>The player's own aquarium is back.</summary>
    public event Action? OnExitVisit;

    public event Action<List<FriendData>>? OnFriendListChange;

    private static readonly SingleInstance<SocialManager> Slot = new();

    public static SocialManager Instance => Slot.Current!;

    /// <summary>Start-up waits for this.</summary>
    public bool finishedLoading { get; private set; }

    public List<FriendData> FriendDataList { get; private set; } = [];

    /// <summary>The host; null while no visit is on.</summary>
    public FriendData? visitedUser { get; private set; }

    /// <summary>The host's visible aquariums: the main one, then from the newest to the oldest.</summary>
    public List<AquariumData> visitedUserAquariums { get; private set; } = [];

    public string? visitedUserMainAquarium { get; private set; }

    public bool IsVisiting => visitedUser is not null;

    private static GameController Game => GameController.Instance;

    public void Init()
    {
        Log.Info("[INIT] SocialManager.Start");
        dateTimeManager.onSecondPassed += UpdateFishStates;
        LoadFishTypes();
        LoadDecorationTypes();
        featuredAquariumImage?.Owner.SetActive(false);
        if (!ServerAuthManager.IsOnline)
        {
            finishedLoading = true;
            UpdateFriendDataList(null);
            return;
        }

        GetFeaturedAquarium(AdoptFeaturedAquarium);
        StartRoutine(UpdateFeaturedAquariumTimer());
        PanelDoor.Instance?.onSocialPanelOpen += UpdateVisitRandomSellerText;
    }

    /// <summary>Answers with whether it worked, the friends, and a message when it did not.</summary>
    public void UpdateFriendDataList(Action<bool, List<FriendData>?, string>? OnFinish)
    {
        if (ServerAuthManager.Instance.OrNull() is { updateRequired: true })
        {
            OnFinish?.Invoke(false, null, Localization.Text("ui_onlineupdateyourgame"));
            return;
        }

        _platform.UpdateFriendDataList(this, (ok, friends, message) =>
        {
            if (ok && friends is not null)
            {
                FriendDataList = friends;
                ReorderFriendList();
            }

            OnFinish?.Invoke(ok, friends, message);
        });
    }

    /// <summary>Shown on the controls that start a visit to a seller; the visit itself takes nothing.</summary>
    public int GetVisitRandomSellerPrice()
    {
        var levels = Game.levelingManager;
        return RandomSellerPrice.Of(Player.Instance.Xp.CurrentValue, levels.maxLevel, levels.GetCumulativeXP);
    }

    public void UpdateVisitRandomSellerText() =>
        visitRandomSellerText?.Text = Localization.Text("ui_panels_socialpanel_randomshop", $"{GetVisitRandomSellerPrice()}");

    protected override void OnCreated()
    {
        if (!Slot.Claim(this))
            return;

        _platform = ResolvePlatform();
    }

    private static GoogleSocialPlatform ResolvePlatform() => new();

    private void ReorderFriendList()
    {
        FriendOrder.Sort(FriendDataList);
        OnFriendListChange?.Invoke(FriendDataList);
    }
}
