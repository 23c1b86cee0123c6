/*
 * Shows a note with two independent parts, a mandatory step and a list of side missions, and keeps
 * the card visible while either is on. The setters store their state first and draw only while the
 * panel is shown; OnShown draws whatever was stored, so they may be called earlier. Each side
 * mission gets a Row that follows its quest's OnFinish until RemoveRows. On each late frame the
 * note is also checked against the windows above it.
 */
namespace Brinelle.Game.Goals.Ui;

/// <summary>The tutorial's note at the screen's edge: the current step, or the list of side missions.</summary>
public partial class TutorialLayerUITK : UitkPanel
{
    public const int DefaultSortingOrder = 2;

    private const string DoneClass = "is-done";

    private readonly List<Row> _rows = [];

    [Authored] private UiLayout? _rowTemplate;

    private List<Quest> _sideMissions = [];
    private string _titleText = "";
    private string _descriptionText = "";
    /// <summary>
    /// The two flags are kept apart so that hiding one part leaves the card up for the other.
    /// </summary>
    private bool _mandatoryShown;
    private bool _sideMissionsShown;

    private static readonly SingleInstance<TutorialLayerUITK> Slot = new();

    public static TutorialLayerUITK? Instance => Slot.Current;

    /// <summary>
    /// The note's root element, null until the first OnShown; the methods that use it before then
    /// skip their work.
    /// </summary>
    public Element? GateTarget { get; private set; }

    protected override int? SortingOrder => DefaultSortingOrder;

    public override PanelRole Role => PanelRole.AlwaysOn;

    public void SetMandatory(string? title, string? description)
    {
        (_titleText, _descriptionText, _mandatoryShown) = (title ?? "", description ?? "", true);
        ApplyMandatory();
    }

    public void HideMandatory()
    {
        _mandatoryShown = false;
        ApplyMandatory();
    }

    public void SetSideMissions(IReadOnlyList<Quest?> quests)
    {
        // Copies the list and drops null entries, so later changes to the caller's list don't show
        // until this is called again.
        _sideMissions = [.. quests.OfType<Quest>()];
        _sideMissionsShown = true;
        RebuildSideMissions();
    }

    public void HideSideMissions()
    {
        _sideMissionsShown = false;
        RebuildSideMissions();
    }

    public void HideAll()
    {
        HideMandatory();
        HideSideMissions();
    }

    protected override void OnCreated() => Slot.Claim(this);

    protected override void OnDestroyed() => Slot.Release(this);

    protected override void OnShown()
    {
        // Must come first: ShowCard and the window check work on this element.
        GateTarget = Find("tutorial-root");
        UitkTitleGate.Sync(GateTarget);
        ApplyMandatory();
        RebuildSideMissions();
        WatchWindows();
        TutorialSystem.Instance.OrNull()?.PushTutorialUi();
    }

    protected override void OnHidden() => RemoveRows();

    protected override void OnLateFrame()
    {
        UitkTitleGate.Sync(GateTarget);
        KeepClearOfWindows();
    }

    /// <summary>
    /// Only the side missions are rebuilt, as their text is read from the quest. The mandatory step
    /// was passed in as finished text and changes only with the next SetMandatory.
    /// </summary>
    protected override void OnLanguageSwitched() => RebuildSideMissions();

    private void ApplyMandatory()
    {
        if (!IsShown)
            return;

        ShowText("tutorial-title", _titleText, largest: 28f, fallbackHeight: 50f);
        ShowText("tutorial-description", _descriptionText, largest: 24f, fallbackHeight: 200f);
        ShowCard();
    }

    private void ShowText(string name, string text, float largest, float fallbackHeight)
    {
        var label = Find<Label>(name);
        label.Text = text;
        label.SetDisplayed(_mandatoryShown);
        // Fitting is left out for a hidden label; SetMandatory runs this again when the text
        // appears.
        if (_mandatoryShown)
            UitkTextFit.Fit(label, 18f, largest, 350f, fallbackHeight);
    }

    private void ShowCard() => GateTarget?.SetDisplayed(_mandatoryShown || _sideMissionsShown);

    private void RebuildSideMissions()
    {
        // Old rows go before any check, so their handlers are detached even when the panel is
        // hidden or the list is switched off.
        RemoveRows();
        if (!IsShown)
            return;

        Find("tutorial-optional-title").SetDisplayed(_sideMissionsShown);
        Find("tutorial-optional-list").SetDisplayed(_sideMissionsShown);
        ShowCard();
        if (_sideMissionsShown)
            _sideMissions.ForEach(AddRow);
    }

    private void AddRow(Quest quest)
    {
        if (_rowTemplate is null)
        {
            Log.Error("[TutorialLayerUITK] The row template is not assigned");
            return;
        }

        var row = new Row(quest, Find("tutorial-optional-list").Add(_rowTemplate.Clone().Find("tutorial-quest-row")));
        _rows.Add(row);
        // RemoveRows can detach this because it names the same method on the same Row instance.
        quest.OnFinish += row.Refresh;
        // Fills in the text now, since OnFinish comes only with a later finish, and a quest
        // already finished is struck through at once.
        row.Refresh();
    }

    private void RemoveRows()
    {
        foreach (var row in _rows)
        {
            row.Quest.OnFinish -= row.Refresh;
            row.Element.RemoveFromParent();
        }

        _rows.Clear();
    }

    private sealed record Row(Quest Quest, Element Element)
    {
        public void Refresh()
        {
            var text = Quest.type.Description;
            Element.SetClass(DoneClass, Quest.data.finished);
            Element.Find<Label>("tutorial-quest-text").Text = Quest.data.finished ? "<s>" + text + "</s>" : text;
        }
    }
}
