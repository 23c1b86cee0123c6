/*
 * Draws one page of offer cards for each shop section and keeps its pager and countdown current.
 * SetUpSections collects the grids and must run before RefreshAll, because SectionsWithGrid passes
 * over sections whose grid is not known. Arrow buttons and swipes meet in PageSection, which moves
 * the section's currentPage and redraws; RebuildGrid then brings that number back into range.
 * Between redraws OnFrame touches only the countdowns, once a second.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping.Ui;

// The sections' grids, with their pagers and countdowns.
public partial class ShopPanelUITK
{
    private const string RefreshPrefixKey = "ui_quest_countdown_refresh";

    /// <summary>What each section is called in the layout's names.</summary>
    private static readonly Dictionary<string, string> SectionElements = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Daily"] = "daily",
        ["Flash"] = "flash",
        ["Decorations"] = "decorations",
        ["Tools"] = "tools",
        ["Fishing Daily"] = "fishing-daily",
        ["Fishing Upgrades"] = "fishing-upgrades",
        ["Endgame items"] = "endgame-items",
        ["Endgame deco"] = "endgame-deco",
        ["Shell Items Daily"] = "shell-items-daily",
        ["Shell Decorations Daily"] = "shell-decorations-daily",
    };

    /// <summary>
    /// Filled from the keys of SectionElements, but matched by exact case.
    /// </summary>
    private readonly Dictionary<string, Element> _grids = [];

    /// <summary>The prefix that each countdown was last fitted for.</summary>
    private readonly Dictionary<Label, string> _timerFits = [];

    /// <summary>
    /// Raised by a swipe that will turn a page; lowered when the page turns or at the next press on
    /// a well.
    /// </summary>
    private bool _swipeSwallowsClick;
    private long _timerSecond;

    /// <summary>
    /// The page size for sections that are not paginated by the shop itself; the others bring their
    /// own itemsPerPage.
    /// </summary>
    private static int ItemCardsPerPage => PlatformProfile.IsMobile ? 4 : 6;

    /// <summary>
    /// Empty while there is no shop. Going through this filter is what lets RebuildGrid and NameIn
    /// index their dictionaries without a check.
    /// </summary>
    private IEnumerable<ShopSection> SectionsWithGrid =>
        Model?.shopSections.Where(section => _grids.ContainsKey(section.sectionName)) ?? [];

    public void RefreshAll()
    {
        if (Model is null || !IsShown)
            return;

        UpdateTabLocks();
        // Emptied before the grids are rebuilt, so no offer stays tied to a card that has been
        // thrown away.
        _cardsByItem.Clear();
        foreach (var section in SectionsWithGrid)
            RebuildGrid(section);
        UpdateCurrencyReadout(IsShellTab(_activeTab));
    }

    public void PageSection(string sectionName, int delta)
    {
        if (Model is not { } shop || shop.GetSection(sectionName) is not { } section)
            return;

        // Here currentPage may leave its range, for instance 0 - 1 = -1; RebuildGrid clamps it
        // during the refresh.
        if (!section.isPaginated)
            section.currentPage += delta;
        else if (delta > 0)
            shop.NextPage(section);
        else
            shop.PreviousPage(section);

        RefreshAll();
    }

    protected override void OnFrame()
    {
        // Whole seconds of game time, so the frames that fall within one second stop at the check
        // below.
        var second = GameClock.Now.Ticks / TimeSpan.TicksPerSecond;
        if (!IsShown || second == _timerSecond)
            return;

        _timerSecond = second;
        foreach (var section in SectionsWithGrid)
            UpdateSectionTimer(section);
    }

    /// <summary>
    /// "Fishing Daily" with "grid" gives "shop-section-fishing-daily-grid". A section missing from
    /// SectionElements throws.
    /// </summary>
    private static string NameIn(string sectionName, string part) => $"shop-section-{SectionElements[sectionName]}-{part}";

    private void SetUpSections()
    {
        // Forgetting the old fits makes each countdown be fitted again after set-up, even if its
        // prefix is the same.
        _timerFits.Clear();
        foreach (var name in SectionElements.Keys)
        {
            _grids[name] = Find(NameIn(name, "grid"));
            BindButton(NameIn(name, "prev"), () => PageSection(name, -1));
            BindButton(NameIn(name, "next"), () => PageSection(name, 1));
            if (PlatformProfile.IsMobile)
                RegisterSectionSwipe(name, Find(NameIn(name, "well")));
        }
    }

    private void RegisterSectionSwipe(string sectionName, Element well)
    {
        // The trickle phase reaches the well before the elements inside it, so a flag left from an
        // earlier swipe is down before they see the press.
        well.On<PointerDownEvent>(_ => _swipeSwallowsClick = false, Phase.Trickle);
        SectionSwipe.Register(well, step =>
        {
            // UpdatePager disables the arrow at either end, so a swipe obeys the same limits as
            // the buttons.
            if (!Find(NameIn(sectionName, step > 0 ? "next" : "prev")).IsEnabledInTree)
                return;

            _swipeSwallowsClick = true;
            // Turning the page rebuilds the grids, so it waits until the swipe's own handling is
            // over, and the flag stays up until then.
            well.Soon(() =>
            {
                _swipeSwallowsClick = false;
                SoundManager.Instance.OrNull()?.PlayUIClick();
                PageSection(sectionName, step);
            });
        });
    }

    private void RebuildGrid(ShopSection section)
    {
        var grid = _grids[section.sectionName];
        grid.ClearChildren();
        var items = Shop.GetItemsToDisplay(section);
        if (items.Count == 0)
            return;

        var perPage = section.isPaginated ? section.itemsPerPage : ItemCardsPerPage;
        var totalPages = Shop.GetTotalPages(items.Count, Math.Max(perPage, 1));
        // With 3 pages, 3 becomes 2 and -1 becomes 0. Clamp throws when its upper bound is below
        // zero, so totalPages must be at least 1 here.
        section.currentPage = Math.Clamp(section.currentPage, 0, totalPages - 1);
        UpdatePager(section, totalPages);
        foreach (var item in items.Skip(section.currentPage * perPage).Take(perPage))
            grid.Add(BuildCard(item, section));
        UpdateSectionTimer(section);
    }

    private void UpdatePager(ShopSection section, int totalPages)
    {
        // Pages count from zero inside and from one on the label: page 2 of 3 reads "3/3" and
        // disables the next arrow.
        var (name, page) = (section.sectionName, section.currentPage);
        Find(NameIn(name, "pager")).SetDisplayed(totalPages > 1);
        Find(NameIn(name, "prev")).Enabled = page > 0;
        Find(NameIn(name, "next")).Enabled = page < totalPages - 1;
        Find<Label>(NameIn(name, "page")).Text = $"{page + 1}/{totalPages}";
    }

    private void UpdateSectionTimer(ShopSection section)
    {
        if (Root.TryFind<Label>(NameIn(section.sectionName, "timer")) is not { } label)
            return;

        var refreshes = section.doesRefresh && section.refreshFrequency > 0f;
        Find(NameIn(section.sectionName, "timer-row")).SetDisplayed(refreshes);
        if (!refreshes)
            return;

        // An overdue refresh stays at 00:00:00 instead of counting below zero.
        var left = TimeSpan.FromTicks(Math.Max(0, (section.nextRefreshTime - GameClock.Now).Ticks));
        var prefix = Localization.Instance.Exists() ? Localization.Text(RefreshPrefixKey) : "Refresh in";
        // Total hours keep whole days in the figure: 1 day, 6 hours, 5 minutes and 7 seconds reads
        // 30:05:07.
        label.Text = $"{prefix} {(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
        FitTimer(label, prefix);
    }

    private void FitTimer(Label label, string prefix)
    {
        // The digits change each second, but only a new prefix, as after a language switch, is
        // worth another fit.
        if (_timerFits.GetValueOrDefault(label) == prefix)
            return;

        _timerFits[label] = prefix;
        var (min, max) = PlatformProfile.IsMobile ? (16f, 28f) : (12f, 22f);
        UitkTextFit.Fit(label, min, max);
    }
}
