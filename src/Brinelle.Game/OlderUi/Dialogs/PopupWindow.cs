/*
 * Runs one dialog window for messages, questions and text input. Each display method calls Begin,
 * then stores its callback, fills the texts and shows its buttons. A press starts Close with the
 * current popupId and then invokes the callback. Close waits a frame and leaves the window alone
 * if another display has changed the id meanwhile.
 */
namespace Brinelle.Game.OlderUi;

/// <summary>The canvas dialog: a message, a question, or one line of input. A new display replaces the last.</summary>
public sealed partial class PopupWindow : UIObject
{
    private const int MaxInputLength = 60;

    public CanvasText text_errorMessage = null!;
    public SceneObject yesButton = null!;
    public SceneObject noButton = null!;
    public SceneObject dismissButton = null!;
    public SceneObject confirmButton = null!;
    public SceneObject cancelButton = null!;
    public CanvasInputField input = null!;

    private bool _numbersOnly;

    public Action? onDismiss { get; private set; }

    public Action<bool>? onResult { get; private set; }

    public Action<string>? onInputResult { get; private set; }

    /// <summary>Tells the dialog that is shown from the one that an earlier press wanted closed.</summary>
    public int popupId { get; private set; }

    public void DisplayPopup(string title, string content, Action? callback = null)
    {
        Begin();
        onDismiss = callback;
        SetTitleAndContent(title, content);
        ShowButtons(dismissButton);
    }

    public void DisplayConfirmDialog(
        string title, string content, Action<bool>? callback, string? yesLabel = null, string? noLabel = null)
    {
        Begin();
        onResult = callback;
        SetTitleAndContent(title, content);
        SetCaption(yesButton, yesLabel, "ui_popup_yes");
        SetCaption(noButton, noLabel, "ui_popup_no");
        ShowButtons(yesButton, noButton);
    }

    public void DisplayInputDialog(
        string title, string content, Action<string>? callback, bool numbersOnly = false, string? errorMessage = null)
    {
        Begin();
        onInputResult = callback;
        input.MaxLength = MaxInputLength;
        _numbersOnly = numbersOnly;
        SetTitleAndContent(title, content);
        text_errorMessage.Owner.SetActive(!string.IsNullOrEmpty(errorMessage));
        text_errorMessage.Text = errorMessage ?? "";
        ShowButtons(confirmButton, cancelButton, input.Owner);
        input.Focus();
    }

    [NamedSurface]
    public void Yes() => Answer(true);

    public void No() => Answer(false);

    /// <summary>
    /// Close gets the id before the callback runs. Were it started afterwards, a callback that
    /// shows a new dialog would have that dialog closed.
    /// </summary>
    public void Dismiss()
    {
        StartRoutine(Close(popupId));
        onDismiss?.Invoke();
    }

    /// <summary>
    /// In an input dialog onDismiss is null, since Begin cleared it, so cancelling closes the
    /// window without reporting anything.
    /// </summary>
    public void Cancel() => Dismiss();

    [NamedSurface]
    public void Confirm()
    {
        // Close yields before it resets anything, so the input row is still active and its text
        // intact below. In an input dialog onResult is null and only the text is reported.
        Answer(true);
        if (input.Owner.IsActiveSelf)
            onInputResult?.Invoke(input.Text);
    }

    /// <summary>
    /// Takes the mildest answer the visible buttons offer: a question reports false, an input
    /// dialog is cancelled, and a message is dismissed.
    /// </summary>
    public void Back()
    {
        if (noButton.IsActiveSelf)
            No();
        else if (cancelButton.IsActiveSelf)
            Cancel();
        else
            Dismiss();
    }

    protected override void OnCreated() => input.Changed += KeepToNumber;

    private void KeepToNumber(string text)
    {
        // Written back through the silent setter, as a plain assignment could raise Changed and
        // enter this handler again.
        if (_numbersOnly)
            input.SetSilently(PopupWindowUITK.KeepNumber(text));
    }

    /// <summary>
    /// Has to run before a display stores its callback, which ClearCallbacks would otherwise drop.
    /// ResetWindow precedes FadeIn because it stops the last fade and sets the alpha to 0.
    /// </summary>
    private void Begin()
    {
        popupId = Rng.Range(0, int.MaxValue);
        ResetWindow();
        FadeIn();
        ClearCallbacks();
    }

    private void Answer(bool answer)
    {
        StartRoutine(Close(popupId));
        onResult?.Invoke(answer);
    }

    /// <summary>A frame late, so that a callback can put the next dialog into the same window.</summary>
    private IEnumerator Close(int id)
    {
        yield return null;
        if (popupId != id)
            yield break;

        ResetWindow();
        ClearCallbacks();
        Owner.SetActive(false);
    }

    private void ClearCallbacks() => (onDismiss, onResult, onInputResult) = (null, null, null);
}
