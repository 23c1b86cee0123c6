using Brinelle.Game.Core;
using Brinelle.Game.Fishing.Ui;
using Brinelle.Game.Languages;
using Brinelle.Game.Multiplayer.Ui;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Fishing;

/// <summary>
/// Takes the player from the aquarium out on a fishing trip and back. The trip is a second scene, loaded on top of the
/// aquarium, which is only switched off meanwhile.
/// </summary>
public sealed partial class SceneController : Component
{
    public const string FishingSceneName = "Fishing";

    private const string StartTimer = "Scene.StartFishing";
    private const string StopTimer = "Scene.StopFishing";
    private const float LoadingScreenWait = 2f;
    private const float LoadingScreenFade = 0.5f;

    public SceneObject? mainSceneCamera;
    public SceneObject? floatingUI;
    public SceneObject? mainSceneRoot;
    public SceneObject? dirtSystem;
    [Optional] public SceneObject? reactionsParent;
    [Optional] public SceneObject? fishingPanel;

    // The rest belongs to the older canvas interface.
    [Optional] public SceneObject? inventoryUI;
    [Optional] public CanvasButton? goFishingButton;
    [Optional] public CanvasText? goFishingButtonText;
    [Optional] public SceneObject? backToFishingButton;
    [Optional] public SceneObject? backToMyAquariumButton;
    [Optional] public SceneObject? visitRandomButton;
    [Optional] public SceneObject? socialUI;
    [Optional] public SceneObject? socialButton;
    [Optional] public SceneObject? copyLobbyIDBtn;
    [Optional] public SceneObject? inviteFriendsBtn;
    [Optional] public SceneObject? sendFriendRequestBtn;

    public event Action? OnFishingLoaded;

    public event Action? OnStopFishing;

    private static readonly SingleInstance<SceneController> Slot = new();

    public static SceneController Instance => Slot.Current!;

    /// <summary>A trip is under way, or loading.</summary>
    public static bool IsOnATrip() => Instance.OrNull() is { isFishing: true };

    /// <summary>Also true while the trip is loading, and during a visit made from the boat.</summary>
    public bool isFishing { get; set; }

    /// <summary>The mode of the current or the last trip.</summary>
    public bool isSinglePlayer { get; set; } = true;

    public SceneObject? fishingCamera { get; private set; }

    public SceneObject? fishingSceneObject { get; private set; }

    public SceneObject? fishingUI { get; private set; }

    private static IHud? Hud => HudDoor.Instance;

    private static LoadingScreen? Loading => LoadingScreen.Instance.OrNull();

    private static MusicManager? Music => AudioManager.Instance.OrNull()?.musicManager;

    /// <summary>Back closes the innermost thing that is open, and ends the trip when nothing is.</summary>
    public void HandleBackButton()
    {
        if (FishingRewardUITK.IsShowing)
            return;

        if (FishingUIManager.Instance.OrNull()?.chat.OrNull() is { IsComposerOpen: true } chat)
            chat.ToggleChat();
        else if (FishingTabMenuUITK.Instance.OrNull() is { IsOpen: true } members)
            members.ToggleTabMenu();
        else if (ICrewList.Canvas.Current is { IsOpen: true } olderMembers)
            olderMembers.ToggleTabMenu();
        else if (IsBackToFishingVisible)
            ExitVisitBoatPlayer();
        else
            StopFishing();
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnStarted() => BindGoFishingButton(OpenFishingPanel);

    protected override void OnDestroyed() => StopWaitingForBoat();

    private static void ShowLoadingScreen(string messageKey)
    {
        Loading?.ShowLoadingScreen();
        Loading?.SetMessage(Localization.Text(messageKey));
    }

    private static void HideLoadingScreen() => Loading?.HideLoadingScreen(LoadingScreenWait, LoadingScreenFade);

    private static void PlayAquariumMusic()
    {
        Music?.FishingMusic(false);
        Music?.AquariumMusic(true);
    }
}
