/*
 * Switches a trip's prompts and buttons on and off for other classes, and passes the chat key and
 * the reel button on. The setters do nothing for an object that is not assigned, so a scene may
 * leave any of them out. The lobby button and the chat key depend on IsSharedTrip, which asks
 * FishingController for the mode at each use.
 */
using Brinelle.Game.Multiplayer.Ui;

namespace Brinelle.Game.Fishing;

/// <summary>The switchboard of a trip's prompts and buttons, and the key that opens its chat.</summary>
public sealed class FishingUIManager : Component
{
    private const string ChatButton = "ControllerActionY";

    [Optional] public FishingChatUITK? chat;
    [Optional] public SceneObject? chatHistory;
    public SceneObject? lobbyButton;
    public SceneObject? CastPrompt;
    public SceneObject? ReelPrompt;
    public SceneObject? VisitPrompt;
    public SceneObject? chatPrompt;
    public SceneObject? tabPrompt;
    public SceneObject? mobileReelButton;

    private static readonly SingleInstance<FishingUIManager> Slot = new();

    public static FishingUIManager Instance => Slot.Current!;

    /// <summary>
    /// False without a controller as well as on a solo trip. Until Init has run, SINGLE_PLAYER is
    /// still false, so the trip counts as shared.
    /// </summary>
    private static bool IsSharedTrip => FishingController.Instance.OrNull() is { SINGLE_PLAYER: false };

    public void SetCastPromptVisiblity(bool visible) => CastPrompt?.SetActive(visible);

    public void SetReelPromptVisiblity(bool visible) => ReelPrompt?.SetActive(visible);

    public void SetVisitPromptVisible(bool visible) => VisitPrompt?.SetActive(visible);

    public void SetMobileReelButtonVisible(bool visible) => mobileReelButton?.SetActive(visible);

    /// <summary>
    /// The mode is read only at the moment of the call, so call this again if it changes; on a solo
    /// trip it hides the button.
    /// </summary>
    public void ShowLobbyButton() => lobbyButton?.SetActive(IsSharedTrip);

    /// <summary>Opening clears the input, so only closing sends anything.</summary>
    public void ToggleChat()
    {
        if (!IsSharedTrip || chat.IsGone())
            return;

        chat.ToggleChat();
        if (chat.Owner.IsActiveSelf)
            chat.OnEnterPressed();
    }

    [NamedSurface]
    public void DisableChat()
    {
        chat?.Owner.SetActive(false);
        chatPrompt?.SetActive(false);
        chatHistory?.SetActive(false);
        tabPrompt?.SetActive(false);
    }

    [NamedSurface]
    public void ReelIn() => FishingManager.Instance.OrNull()?.StartFishingFight();

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnFrame()
    {
        // Acting on the release makes a key that is held down toggle the chat only once.
        if (Keyboard.WasReleased(Key.Return) || Gamepad.WasReleased(ChatButton))
            ToggleChat();
    }
}
