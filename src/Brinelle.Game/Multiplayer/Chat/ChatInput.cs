/*
 * Opens and closes the chat's text box and passes what was typed to TripChat. ToggleChat flips
 * isChatVisible and runs Open or Close; the two share one scaling tween and one sound snapshot,
 * which starts on opening and is stopped on closing or when the component is destroyed.
 */
namespace Brinelle.Game.Multiplayer;

/// <summary>The chat's composer on the older canvas.</summary>
public sealed class ChatInput : Component
{
    public CanvasInputField? inputField;
    public SceneObject? chatPanel;
    public float animationDuration = 0.3f;
    public Vector3 hiddenScale = Vector3.Zero;
    public Vector3 shownScale = Vector3.One;

    private EventInstance? _snapshot;
    private Tween? _scaling;

    public bool isChatVisible { get; private set; }

    [NamedSurface]
    public void ToggleChat()
    {
        if (TripChat.IsMobilePlatform)
            return;

        isChatVisible = !isChatVisible;
        // A toggle within animationDuration of the last one would otherwise leave two tweens
        // scaling the panel.
        _scaling?.Stop();
        if (isChatVisible)
            Open();
        else
            Close();
    }

    [NamedSurface]
    public void OnEnterPressed()
    {
        // Blank text, or a player without a boat, sends nothing, and the text then stays in the
        // field.
        if (TripChat.TrySend(inputField?.Text))
            ClearText();
    }

    protected override void OnCreated()
    {
        if (TripChat.IsMobilePlatform)
            Owner.SetActive(false);
    }

    protected override void OnDestroyed() => TripChat.StopSnapshot(ref _snapshot);

    private void Open()
    {
        chatPanel?.SetActive(true);
        inputField?.Owner.SetActive(true);
        ClearText();
        CanvasInput.Select(inputField);
        _snapshot = TripChat.StartComposing();
        _scaling = chatPanel?.TweenScale(shownScale, animationDuration).WithEase(Ease.OutBack);
    }

    private void Close()
    {
        CanvasInput.Select(null);
        TripChat.StopSnapshot(ref _snapshot);
        // The panel is switched off only after shrinking, or the animation would not be seen.
        _scaling = chatPanel?.TweenScale(hiddenScale, animationDuration).WithEase(Ease.InBack).OnComplete(() =>
        {
            ClearText();
            chatPanel.SetActive(false);
        });
    }

    private void ClearText() => inputField?.Text = "";
}
