/*
 * Prepares what the dialog shows: it blanks the window, fades it in, places the texts and turns on
 * the buttons a display asks for. ResetWindow comes first for each display and again on closing,
 * as the other methods only switch on what they need.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

// The texts, the captions and the fade.
public sealed partial class PopupWindow
{
    private const float MobileFadeSeconds = 0.15f;
    private const float DesktopFadeSeconds = 1f;
    private const float InsetOfLoneTitle = 69f;
    private const float InsetOfContent = -27f;
    private const float SmallestCaption = 12f;

    /// <summary>Its parent is the title row.</summary>
    public CanvasText text_title = null!;

    public CanvasText text_content = null!;
    public CanvasGroup canvasGroup = null!;
    [Optional] public CanvasColumn? contentLayoutGroup;
    [Optional] public SceneObject? buttonsContainer;

    private Typewriter? _typewriter;
    private Tween? _fade;

    private SceneObject TitleRow => text_title.Owner.Parent!;

    /// <summary>
    /// A null or empty caption falls back to the localised default. The text is written for each
    /// question, so a custom caption does not linger into the next one.
    /// </summary>
    private static void SetCaption(SceneObject button, string? caption, string defaultKey)
    {
        if (button.GetInChildren<CanvasText>(includeInactive: true) is not { } label)
            return;

        // A label that already sizes itself keeps its own minimum. With wrapping off, a long
        // caption shrinks instead of breaking into two lines.
        if (!label.AutoSize)
            (label.AutoSize, label.MinSize) = (true, SmallestCaption);

        label.Wrap = false;
        label.Text = string.IsNullOrEmpty(caption) ? Localization.Text(defaultKey) : caption;
    }

    private void ResetWindow()
    {
        TitleRow.SetActive(true);
        text_content.Owner.SetActive(false);
        text_errorMessage.Owner.SetActive(false);
        foreach (var control in new[] { yesButton, noButton, dismissButton, confirmButton, cancelButton, input.Owner })
            control.SetActive(false);

        input.Text = "";
        // The old fade has to stop before the alpha goes to 0, or it would go on raising it
        // alongside the next one.
        _fade?.Stop();
        canvasGroup.Alpha = 0f;
    }

    private void FadeIn() => _fade = canvasGroup.TweenAlpha(1f, App.IsMobile ? MobileFadeSeconds : DesktopFadeSeconds);

    /// <summary>A title that stands alone becomes the message.</summary>
    private void SetTitleAndContent(string title, string content)
    {
        var hasContent = !string.IsNullOrEmpty(content);
        // With both texts the row shows (true != false). A lone title (false != false) hides it,
        // because the title moves into the content, and so does a lone content (true != true).
        TitleRow.SetActive(hasContent != string.IsNullOrEmpty(title));
        text_title.Text = title;
        text_content.Owner.SetActive(true);
        text_content.Text = hasContent ? content : title;
        if (contentLayoutGroup is not null)
        {
            contentLayoutGroup.Padding.Y = hasContent ? InsetOfContent : InsetOfLoneTitle;
            CanvasLayout.Rebuild(contentLayoutGroup.Owner);
        }

        // Searched for until one is found, then kept. A window without a typewriter simply shows
        // the text set above.
        _typewriter ??= Owner.GetInChildren<Typewriter>(includeInactive: true);
        _typewriter?.Play(text_content.Text);
    }

    private void ShowButtons(params SceneObject[] controls)
    {
        foreach (var control in controls)
            control.SetActive(true);

        buttonsContainer?.SetActive(true);
    }
}
