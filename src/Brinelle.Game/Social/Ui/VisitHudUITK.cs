/*
 * Shows the controls over a visited tank and passes taps on to the managers that do the work.
 * Callers and event handlers change the look through setters, which store the value in a field and
 * then write it to the document if one is up. OnShown binds the buttons, applies all that was
 * stored and only then follows the visit events. Values set while no document is up therefore
 * appear with the next one.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Fishing;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Social.Ui;

/// <summary>The controls over a visited tank: who the host is, the way home, and the way on to further visits.</summary>
public sealed partial class VisitHudUITK : UitkPanel
{
    private const string OpenClass = "is-open";
    private const string ShownClass = "is-shown";
    private const string ReactKey = "ui_social_visit_react";

    [Authored] private string _visitClickSfx = "event:/SFX/Menus/Social/_open";

    // These hold the whole look, so that it outlives the tree.
    private bool _open;
    private bool _backToAquariumShown;
    private bool _backToFishingShown;
    private bool _visitPreviousShown;
    private bool _visitRandomShopShown;
    private bool _visitRandomShown;
    private bool _promptShown;
    private bool _tutorialShown;
    private bool _userCardShown;
    private bool _visitPreviousEnabled = true;
    /// <summary>
    /// Both turns the React button off and changes its label.
    /// </summary>
    private bool _reactionAwaited;
    private string _userNameText = "";
    private string _tutorialLine2Text = "";
    /// <summary>
    /// Empty until the first SetVisitRandomShopText; until then the label keeps what the document
    /// gives it.
    /// </summary>
    private string _visitRandomShopKey = "";
    private string _visitRandomShopArg = "";

    public override bool IsOpen => _open;

    public override PanelRole Role => PanelRole.AlwaysOn;

    public bool IsBackToFishingVisible => _backToFishingShown;

    protected override int? SortingOrder => 1;

    /// <summary>
    /// Looked up on each use, so the button actions reach the manager that exists at the tap; null
    /// while there is none.
    /// </summary>
    private static SocialManager? Visits => SocialManager.Instance.OrNull();

    public override void OpenAsPanel() => Show();

    public override void CloseAsPanel() => Hide();

    public void Show() => SetOpen(true);

    public void Hide() => SetOpen(false);

    public void SetOpen(bool open) => Change(ref _open, open);

    public void SetBackToAquariumVisible(bool visible) => Change(ref _backToAquariumShown, visible);

    public void SetBackToFishingVisible(bool visible) => Change(ref _backToFishingShown, visible);

    public void SetVisitRandomVisible(bool visible) => Change(ref _visitRandomShown, visible);

    public void SetVisitPreviousVisible(bool visible) => Change(ref _visitPreviousShown, visible);

    public void SetVisitRandomShopVisible(bool visible) => Change(ref _visitRandomShopShown, visible);

    public void SetUserCardVisible(bool visible) => Change(ref _userCardShown, visible);

    [NamedSurface]
    public void SetReactionPromptVisible(bool visible) => Change(ref _promptShown, visible);

    public void SetVisitPreviousEnabled(bool enabled) => Change(ref _visitPreviousEnabled, enabled);

    /// <summary>Holds the React button, saying so on it, while a reaction sent waits for the server.</summary>
    public void SetReactionAwaited(bool awaited) => Change(ref _reactionAwaited, awaited);

    [NamedSurface]
    public void SetReactionTutorial(bool visible, string? text)
    {
        // Null keeps the earlier line. The text is stored before Change, since that call writes it
        // to the label.
        _tutorialLine2Text = text ?? _tutorialLine2Text;
        Change(ref _tutorialShown, visible);
    }

    public void SetVisitRandomShopText(string key, string argument)
    {
        // Key and argument are kept so that ApplyState can set the label again in a new document.
        _visitRandomShopKey = key;
        _visitRandomShopArg = argument;
        ApplyVisitRandomShopText();
    }

    public void SetVisitedUserName(string? text)
    {
        // Stored before the check, so a name given while nothing is shown is not lost; null
        // becomes an empty name.
        _userNameText = text ?? "";
        if (!IsShown)
            return;

        var label = Find<Label>("visit-user-name");
        label.Text = _userNameText;
        // Fitted after the text is set, because the size depends on it.
        UitkTextFit.Fit(label, min: 18f, max: 34.25f, fallbackWidth: 300f, fallbackHeight: 50f);
    }

    protected override void OnShown()
    {
        BindButton("visit-back-to-aquarium", () => Visits?.ExitVisit());
        BindButton("visit-back-to-fishing", () => SceneController.Instance.OrNull()?.ExitVisitBoatPlayer());
        // Aloud adds the click sound; the buttons bound without it play none from here.
        BindButton("visit-previous", Aloud(() => Visits?.VisitPrevious()));
        BindButton("visit-random", Aloud(() => Visits?.ShowRandomAquariums(retry: false)));
        BindButton("visit-random-shop", Aloud(() => Visits?.TryVisitRandomSeller()));
        BindButton("visit-copy-id", () => UITKPanels.Get<SocialPanelUITK>()?.CopyVisitedUserId());
        BindButton("visit-react-mobile", () => ReactionManager.Instance.OrNull()?.ToggleReactionPanel());
        // Has to come before ApplyState, which writes to the like and next buttons that this
        // binds.
        BindCompetitionCluster();
        ApplyState();
        Subscribe();
    }

    protected override void OnHidden() => Unsubscribe();

    // The social manager may have been created after this was enabled.
    protected override void OnStarted() => Subscribe();

    protected override void OnLanguageSwitched()
    {
        // The name is stored as a finished sentence in the old language, so it has to be composed
        // again from the host.
        if (_userCardShown)
            NameHost(Visits?.visitedUser);
    }

    /// <summary>
    /// Takes the field by reference, so that one method serves all the flags. The whole look is
    /// written again each time, even when the value is the same.
    /// </summary>
    private void Change(ref bool flag, bool value)
    {
        flag = value;
        ApplyFlags();
    }

    private void ApplyState()
    {
        // ApplyFlags does not cover the name, the shop label or the competition cluster, so a new
        // document needs all four calls.
        ApplyFlags();
        SetVisitedUserName(_userNameText);
        ApplyVisitRandomShopText();
        ApplyCompetitionState();
    }

    private void ApplyFlags()
    {
        // Without a document the flags are merely stored, and OnShown applies them later.
        if (!IsShown)
            return;

        (Root.TryFind<Element>("visit-hud-root") ?? Root).SetClass(OpenClass, _open);
        Find("visit-back-to-aquarium").SetClass(ShownClass, _backToAquariumShown);
        Find("visit-back-to-fishing").SetClass(ShownClass, _backToFishingShown);
        Find("visit-previous").SetClass(ShownClass, _visitPreviousShown);
        // Separate from being shown: the button can be on show yet disabled when there is no
        // earlier visit to go back to.
        Find("visit-previous").Enabled = _visitPreviousEnabled;
        Find("visit-random").SetClass(ShownClass, _visitRandomShown);
        Find("visit-random-shop").SetClass(ShownClass, _visitRandomShopShown);
        Find("visit-user-info").SetClass(ShownClass, _userCardShown);
        Find("visit-reaction-prompt").SetClass(ShownClass, _promptShown);
        Find("visit-reaction-tutorial").SetClass(ShownClass, _tutorialShown);
        Find<Label>("visit-reaction-tutorial-line2").Text = _tutorialLine2Text;
        Find("visit-react-mobile").Enabled = !_reactionAwaited;
        // SetKey puts the usual label back as soon as the wait ends.
        Find<LocalizedLabel>("visit-react-label").SetKey(_reactionAwaited ? BackendApi.AwaitingShortKey : ReactKey);
    }

    private void ApplyVisitRandomShopText()
    {
        if (!IsShown || string.IsNullOrEmpty(_visitRandomShopKey))
            return;

        // An empty argument passes no substitution at all, instead of an empty one.
        string[] substitutions = string.IsNullOrEmpty(_visitRandomShopArg) ? [] : [_visitRandomShopArg];
        Find<LocalizedLabel>("visit-random-shop-label").SetKey(_visitRandomShopKey, substitutions);
    }

    /// <summary>
    /// Wraps the action without running it: the returned one clicks first and then acts, so the
    /// sound starts before the visit does.
    /// </summary>
    private Action Aloud(Action action) => () =>
    {
        PlayClick();
        action();
    };

    private void PlayClick()
    {
        // An empty setting turns the click off.
        if (!string.IsNullOrEmpty(_visitClickSfx))
            AudioManager.Play(_visitClickSfx);
    }
}
