/*
 * Keeps one card per notice id in step with the feed, next to plain messages that belong to no
 * feed. Both Show overloads make a Row, bind it and hand it to Append, while SetNotifications also
 * removes and reorders cards. _notifications outlives the document and _rows does not, so OnShown
 * rebuilds the cards from the notices it holds. The stack is displayed while the layer is asked to
 * be visible and has a card, which is why each change to _rows ends in RefreshVisibility.
 */
using static Brinelle.Game.Backend.JsonToDataConverter;

namespace Brinelle.Game.Social.Ui;

/// <summary>
/// A stack of toast cards: notices that a tap claims, and plain messages that leave by themselves. The stack is built in
/// this layer's document and then lent to the market window.
/// </summary>
public sealed partial class NotificationLayerUITK : UitkPanel
{
    public const int DefaultSortingOrder = 30;

    private const string EnterClass = "notification__card--enter";

    private readonly List<NotificationDTO> _notifications = [];
    private readonly List<Row> _rows = [];

    /// <summary>A feed that was asked for before a claim still lists its notice.</summary>
    private readonly HashSet<string?> _claimedIds = [];

    [Authored] private UiLayout? _rowTemplate;
    [Authored] private Picture? _rewardIcon;
    [Authored] private string _keyFishSale = FishSaleKey;
    [Authored] private string _keyCompetitionReward = CompetitionRewardKey;
    [Authored] private string _claimSoundEvent = "event:/SFX/Menus/Market/_claim";

    /// <summary>0 or less keeps a plain message until it is tapped.</summary>
    [Authored] private float _messageToastSeconds = 4f;

    private Element? _scroll;
    private Element? _stack;
    private Element? _marketContainer;
    /// <summary>
    /// What the caller asked for; the shine's tick reads it too, to rest while the layer is hidden.
    /// </summary>
    private bool _visible;

    public override bool IsOpen => _visible && _rows.Count > 0;

    public override PanelRole Role => PanelRole.AlwaysOn;

    /// <summary>The notices that still wait for the player.</summary>
    public int Count => _notifications.Count;

    protected override int? SortingOrder => DefaultSortingOrder;

    public override void CloseAsPanel() => Hide();

    /// <summary>
    /// Remembers the container even before the document is up, so that OnShown can lend the stack
    /// again. A null container leaves the stack where it is.
    /// </summary>
    public void AttachToMarket(Element? container)
    {
        _marketContainer = container;
        if (_scroll != null)
            container?.Add(_scroll);
    }

    /// <summary>Brings the cards in line with a feed, touching only those that changed.</summary>
    public void SetNotifications(IReadOnlyList<NotificationDTO>? feed)
    {
        // Null means that there is no answer and changes nothing, whereas an empty feed removes
        // each notice card that is not busy.
        if (feed == null)
            return;

        var wanted = feed.Where(record => !_claimedIds.Contains(record.id)).DistinctBy(record => record.id).ToList();
        var ids = wanted.Select(record => record.id).ToHashSet();
        // FindAll collects the matches first, since Remove changes _rows. Plain messages have no
        // Dto and stay.
        _rows.FindAll(row => row is { Dto: not null, IsBusy: false } && !ids.Contains(row.Dto.id)).ForEach(Remove);
        wanted.ForEach(Show);
        OrderStack(wanted);
        RefreshVisibility();
    }

    /// <summary>Adds a card for a notice, or brings its card up to date: there is never a second card for one id.</summary>
    public void Show(NotificationDTO? record)
    {
        // Claimed ids are turned away here as well, because RebuildRows and direct callers do not
        // pass through the filter in SetNotifications.
        if (record == null || _stack == null || _claimedIds.Contains(record.id))
            return;

        if (RowOf(record) is { } shown)
        {
            // An equal snapshot means nothing to redraw. A busy card keeps its old content, and no
            // second card is made for it.
            if (!shown.IsBusy && shown.Snapshot != Row.SnapshotOf(record))
                Assign(shown, record);
        }
        else if (CreateRow() is { } row)
        {
            Assign(row, record);
            Append(row);
        }
    }

    [NamedSurface]
    public void Show(string? message)
    {
        // CreateRow comes last in the test, so no card is made for an empty message or without a
        // stack.
        if (string.IsNullOrEmpty(message) || _stack == null || CreateRow() is not { } row)
            return;

        row.PlainMessage = message;
        Bind(row);
        Append(row);
        // Seconds become milliseconds: 4 gives 4000.
        if (_messageToastSeconds > 0f)
            row.Card.After((long)(_messageToastSeconds * 1000f), () => Dismiss(row, claimed: false));
    }

    public void SetVisible(bool visible)
    {
        _visible = visible;
        RefreshVisibility();
    }

    public void Hide() => SetVisible(false);

    public void RefreshVisibility() => _scroll?.SetDisplayed(IsOpen);

    [NamedSurface]
    public void Clear()
    {
        // Emptied first, so that RebuildRows finds nothing to bring back; plain messages go as
        // well.
        _notifications.Clear();
        RebuildRows();
    }

    protected override void OnShown()
    {
        _scroll = Find("notification-scroll");
        _stack = Find("notification-stack");
        AttachToMarket(_marketContainer);
        RebuildRows();
    }

    protected override void OnHidden()
    {
        // A lent stack sits in the market's tree, so it has to be taken out by hand.
        if (_marketContainer != null)
            _scroll?.RemoveFromParent();

        // The rows belong to the document that goes. _notifications is kept for the next OnShown,
        // but plain messages are lost.
        _rows.Clear();
        _scroll = null;
        _stack = null;
    }

    protected override void OnLanguageSwitched()
    {
        foreach (var row in _rows)
        {
            Bind(row);
            // Text in the error label marks a claim error on show, which is written again in the
            // new language.
            if (row.Error?.Text.Length > 0)
                ShowClaimError(row);
        }
    }

    /// <summary>
    /// Also finds a card that is leaving, which keeps Show from adding another for the same id.
    /// </summary>
    private Row? RowOf(NotificationDTO record) => _rows.Find(row => row.Dto != null && row.Dto.id == record.id);

    private void RebuildRows()
    {
        _rows.Clear();
        if (_stack != null)
        {
            // A copy, because Show fills _notifications again through Assign. Without clearing the
            // list in between, each notice would be listed twice.
            var held = _notifications.ToList();
            _stack.ClearChildren();
            _notifications.Clear();
            held.ForEach(Show);
        }

        RefreshVisibility();
    }

    private void Assign(Row row, NotificationDTO record)
    {
        // A new row has no Dto yet, and removing null does nothing. For an updated row the old
        // copy must go before Take replaces Dto.
        _notifications.Remove(row.Dto!);
        _notifications.Add(record);
        row.Take(record);
        Bind(row);
    }

    private void Append(Row row)
    {
        // Listed before RefreshVisibility runs, since IsOpen counts the rows: the first card
        // brings the stack up.
        _rows.Add(row);
        _stack!.Add(row.Card);
        UitkJuice.EnterFrom(row.Card, EnterClass);
        StartShine(row);
        RefreshVisibility();
    }

    private void Remove(Row row)
    {
        row.Card.RemoveFromParent();
        _rows.Remove(row);
        _notifications.Remove(row.Dto!);
        RefreshVisibility();
    }

    /// <summary>
    /// Puts the notices at the top in feed order, so plain messages end up below them. Cards on
    /// their way out are passed over and take no position.
    /// </summary>
    private void OrderStack(List<NotificationDTO> feed)
    {
        var position = 0;
        foreach (var row in feed.Select(RowOf).OfType<Row>().Where(row => !row.Leaving))
        {
            // Moves a card only when it is out of place. For feed A, B, C and stack B, A, C, A
            // goes to 0, and B and C then already fit.
            if (_stack!.IndexOf(row.Card) != position)
                _stack.Insert(position, row.Card);
            position++;
        }
    }
}
