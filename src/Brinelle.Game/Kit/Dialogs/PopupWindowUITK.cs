/*
 * Shows a popup, a question or a text input in one shared window. Each Display method starts with
 * BeginDialog, which wipes the previous dialog, and then stores its callback and reveals the
 * buttons it needs. The buttons lead to Answer, Dismiss or Confirm, which copy the callback, close
 * the window and only then invoke the copy. What is set up for a dialog must therefore come after
 * BeginDialog, and what is read from it before Close.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Kit;

/// <summary>The one modal dialog: a message, a question or a text input. A new dialog replaces the one on screen.</summary>
public partial class PopupWindowUITK : UitkPanel
{
    /// <summary>Its place among the documents when nothing lifts it: beneath the loading screen and the title.</summary>
    public const int StandardOrder = 20;

    private const string PrimaryClass = "br-button--primary";
    private const string DestructiveClass = "br-button--destructive";
    private const float TitleMinSize = 24f;
    private const float TitleMaxSize = 49f;

    [Authored] private string _keyYes = "ui_popup_yes";
    [Authored] private string _keyNo = "ui_popup_no";
    [Authored] private string _keyOk = "ui_popup_dismiss";
    [Authored] private string _keyConfirm = "ui_panels_rename_confirm";
    [Authored] private string _keyCancel = "ui_button_cancel";

    /// <summary>
    /// OnShown replaces these fresh elements with the ones from the layout; until then the fields
    /// are at least not null.
    /// </summary>
    private Element _window = new();
    private Element _titleRow = new();
    private Label _title = new();
    private Label _content = new();
    private Label _error = new();
    private Button _yes = new();
    private Button _no = new();
    private Button _dismiss = new();
    private Button _confirm = new();
    private Button _cancel = new();

    public Action? onDismiss { get; private set; }
    public Action<bool>? onResult { get; private set; }
    public Action<string>? onInputResult { get; private set; }
    public override bool IsOpen => Owner.IsActiveSelf;

    public override PanelRole Role => PanelRole.Dialog;

    /// <summary>A dialog raised during start-up waits out of sight, instead of covering the title.</summary>
    public bool IsWaitingForTitle => !UitkTitleGate.HudRevealStarted && Document?.SortingOrder == StandardOrder;

    public void DisplayPopup(string? title, string? content, Action? dismissed)
    {
        BeginDialog(title, content);
        onDismiss = dismissed;
        ShowButton(_dismiss, Localized(_keyOk));
    }

    public void DisplayConfirmDialog(
        string? title,
        string? content,
        Action<bool>? result,
        string? yesLabel = null,
        string? noLabel = null,
        bool swapYesNoColors = false,
        string? confirmPhrase = null)
    {
        BeginDialog(title, content);
        onResult = result;
        // Has to follow BeginDialog, which puts the colours back to unswapped.
        SetColors(swapYesNoColors);
        ShowButton(_yes, string.IsNullOrEmpty(yesLabel) ? Localized(_keyYes) : yesLabel);
        ShowButton(_no, string.IsNullOrEmpty(noLabel) ? Localized(_keyNo) : noLabel);
        if (string.IsNullOrEmpty(confirmPhrase))
            return;

        // From here on OnInputChanged enables the yes button only while the typed text matches,
        // ignoring case and outer spaces: for "Delete", " delete " will do.
        _confirmPhrase = confirmPhrase;
        _yes.Enabled = false;
        ShowInput("");
    }

    public void DisplayInputDialog(
        string? title, string? content, Action<string>? result, bool numbersOnly, string? errorMessage = null,
        string? initialValue = null)
    {
        BeginDialog(title, content);
        onInputResult = result;
        // Set between BeginDialog, which clears it, and ShowInput, which picks the keyboard by it.
        _numbersOnly = numbersOnly;
        ShowInput(initialValue ?? "");
        ShowError(errorMessage);
        ShowButton(_confirm, Localized(_keyConfirm));
        ShowButton(_cancel, Localized(_keyCancel));
    }

    /// <summary>
    /// Any order but StandardOrder also exempts the dialog from waiting for the title.
    /// </summary>
    public void SetOverlayOrder(int order) => Document?.SortingOrder = order;

    public void Yes() => Answer(true);

    public void No() => Answer(false);

    public void Dismiss()
    {
        // Copied first, because Close clears the field.
        var dismissed = onDismiss;
        Close();
        dismissed?.Invoke();
    }

    /// <summary>
    /// An input dialog has no onDismiss, so cancelling it closes the window and reports nothing.
    /// </summary>
    public void Cancel() => Dismiss();

    public void Confirm()
    {
        // Both the callback and the text are taken before Answer closes the window. In an input
        // dialog onResult is null, so only the text is reported.
        var entered = IsVisible(_input) ? onInputResult : null;
        var text = _input.Value;
        Answer(true);
        entered?.Invoke(text);
    }

    /// <summary>
    /// Going back answers a question with no; a popup or an input is dismissed.
    /// </summary>
    public void Back()
    {
        if (IsVisible(_no))
            No();
        else
            Dismiss();
    }

    protected override void OnShown()
    {
        _window = Find("popup-window");
        _titleRow = Find("popup-title-row");
        _title = Find<Label>("popup-title");
        _content = Find<Label>("popup-content");
        _error = Find<Label>("popup-error");
        _yes = BindButton("popup-yes", Yes);
        _no = BindButton("popup-no", No);
        _dismiss = BindButton("popup-dismiss", Dismiss);
        _confirm = BindButton("popup-confirm", Confirm);
        _cancel = BindButton("popup-cancel", Cancel);
        _input = Find<TextField>("popup-input");
        _input.Changed += OnInputChanged;
    }

    /// <summary>
    /// Checked on each late frame, so a waiting dialog appears by itself once the HUD reveal has
    /// started.
    /// </summary>
    protected override void OnLateFrame() => Root.SetClass(UitkTitleGate.PreTitleClass, IsWaitingForTitle);

    /// <summary>
    /// Reads the inline style, so an element without an inline display value counts as hidden.
    /// </summary>
    private static bool IsVisible(Element element) => element.Style.Display == DisplayMode.Flex;

    /// <summary>
    /// A missing or empty translation shows the key itself, so a button is not left blank.
    /// </summary>
    private static string Localized(string key) => Localization.Text(key) is { Length: > 0 } text ? text : key;

    private static void ShowButton(Button button, string text)
    {
        button.Text = text;
        button.SetDisplayed(true);
    }

    private void BeginDialog(string? title, string? content)
    {
        // The callbacks of a dialog that is being replaced are dropped without being invoked.
        ForgetDialog();
        // A question with a confirm phrase may have left the button disabled.
        _yes.Enabled = true;
        foreach (var element in (Element[])[_yes, _no, _dismiss, _confirm, _cancel, _input])
            element.SetDisplayed(false);

        SetColors(swapped: false);
        ShowError(null);
        // Silent, so that emptying the field doesn't run OnInputChanged.
        _input.SetValueSilently("");
        SetTitleAndContent(title ?? "", content ?? "");
        UitkJuice.PopOpenWindow(Document?.Root);
    }

    private void SetTitleAndContent(string title, string content)
    {
        // The title row needs both texts. With the title "Saved" and no content, the row is hidden
        // and "Saved" moves into the content label.
        var hasTitleRow = title.Length > 0 && content.Length > 0;
        _titleRow.SetDisplayed(hasTitleRow);
        _window.SetClass("is-untitled", !hasTitleRow);
        _title.Text = title;
        UitkTextFit.Fit(_title, TitleMinSize, TitleMaxSize);
        _content.Text = PaleText.Deepen(content.Length > 0 ? content : title);
    }

    /// <summary>
    /// Exactly one of the two buttons is primary and the other destructive; each class is set
    /// outright, so an earlier dialog's colours don't linger.
    /// </summary>
    private void SetColors(bool swapped)
    {
        _yes.SetClass(PrimaryClass, !swapped);
        _yes.SetClass(DestructiveClass, swapped);
        _no.SetClass(PrimaryClass, swapped);
        _no.SetClass(DestructiveClass, !swapped);
    }

    private void ShowError(string? message)
    {
        _error.Text = message ?? "";
        _error.SetDisplayed(!string.IsNullOrEmpty(message));
    }

    // The window closes first, so that a callback may open the next dialog at once.
    private void Answer(bool yes)
    {
        // Copied before Close clears it; it stays null for popups and inputs, which makes the call
        // below do nothing.
        var result = onResult;
        Close();
        result?.Invoke(yes);
    }

    private void Close()
    {
        ForgetDialog();
        Owner.SetActive(false);
    }

    /// <summary>
    /// Runs both when a dialog begins and when it closes, so a late button press finds no callback
    /// to invoke twice.
    /// </summary>
    private void ForgetDialog()
    {
        onDismiss = null;
        onResult = null;
        onInputResult = null;
        _confirmPhrase = null;
        _numbersOnly = false;
    }
}
