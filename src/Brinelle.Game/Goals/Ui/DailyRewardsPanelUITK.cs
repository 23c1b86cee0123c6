/*
 * Draws one cell for each reward the manager lists and makes only the current one tappable.
 * OnShown finds the container, fills it through Refresh and then animates the cells in; a language
 * switch rebuilds them. A tap goes to Claim, and hiding the window pays out any celebration still
 * pending.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Goals.Ui;

/// <summary>The login calendar's window: seven cells, of which today's is claimed with a tap.</summary>
public partial class DailyRewardsPanelUITK : UitkPanel
{
    public const int DefaultSortingOrder = 14;

    private const long GlowHalfPeriodMs = 700;
    private const long FirstCellDelayMs = 160;
    private const long NextCellDelayMs = 45;
    private const int CellsInRow = 4;

    [Authored] private Picture? _glowIcon;
    [Authored] private Picture? _claimedStampIcon;

    /// <summary>
    /// A detached element until OnShown finds the real one, so Refresh has something to fill even
    /// before that.
    /// </summary>
    private Element _container = new();

    protected override int? SortingOrder => DefaultSortingOrder;

    private static DailyRewardsManager? Manager => DailyRewardsManager.Instance.OrNull();

    public override void CloseAsPanel() => Close();

    [NamedSurface]
    public static string RewardName(DailyReward reward) => reward.Name;

    public void Refresh()
    {
        // The glow's loop ends with its element.
        _container.ClearChildren();
        // Without a manager the list is empty, so the loop body never meets a null one. With a
        // streak index of 2, only the third cell can be claimed, and only while its reward is
        // unclaimed.
        foreach (var (index, reward) in Manager?.Rewards.Index() ?? [])
            AddCell(reward, index, isClaimable: index == Manager!.streakIndex && !reward.isClaimed);
    }

    public void Close()
    {
        Manager?.CloseDailyRewardPanel();
        Owner.SetActive(false);
    }

    protected override void OnShown()
    {
        _container = Find("daily-container");
        BindButton("daily-close", Close);
        // The cells must exist before the loop below can animate them. Each starts 45 ms after the
        // one before: index 0 at 160 ms, index 6 at 430 ms.
        Refresh();
        UitkJuice.ArriveWindow(Find("daily-root"));
        foreach (var (index, cell) in _container.Children.Index())
            UitkJuice.EnterFrom(cell, "daily__cell--pre", FirstCellDelayMs + NextCellDelayMs * index);
    }

    /// <summary>
    /// Reached however the window is hidden; it does nothing when no claim is pending.
    /// </summary>
    protected override void OnHidden() => FlushClaimPayout();

    protected override void OnLanguageSwitched() => Refresh();

    private static string CellName(int index) => $"daily-cell-{index}";

    private static T AddPart<T>(Element cell, T part, string name, string styleClass, Picture? picture = null) where T : Element
    {
        part.Name = name;
        // Parts let taps through, so that the cell beneath receives them.
        part.PickingMode = PickingMode.Ignore;
        part.Style.BackgroundImage = picture;
        part.AddClass(styleClass);
        return cell.Add(part);
    }

    private void AddCell(DailyReward reward, int index, bool isClaimable)
    {
        // The name is built from the index, which is how Claim finds the cell again, even after a
        // rebuild.
        var cell = _container.Add(new Element("br-card", "daily__cell") { Name = CellName(index) });
        var glow = AddPart(cell, new Element(), "daily-glow", "daily__glow", _glowIcon);
        AddPart(cell, new Element(), "daily-reward", "daily__reward", reward.GetIcon());
        AddPart(cell, new Element(), "daily-stamp", "daily__stamp", _claimedStampIcon);
        AddPart(cell, new Label(reward.AmountText), "daily-amount", "daily__amount");
        AddPart(cell, new Label(Localization.Text("dailyreward_day", $"{index + 1}")), "daily-day", "daily__day");

        // Claimed cells are dimmed too, so a cell can be both dimmed and claimed.
        cell.SetClass("is-dimmed", !isClaimable);
        cell.SetClass("is-claimable", isClaimable);
        cell.SetClass("br-interactive", isClaimable);
        cell.SetClass("is-claimed", reward.isClaimed);
        // Marks every fourth cell: index 3 gives 4 % 4 = 0, so it ends the first row.
        cell.SetClass("is-row-end", (index + 1) % CellsInRow == 0);
        cell.PickingMode = isClaimable ? PickingMode.Hit : PickingMode.Ignore;
        // Only the claimable cell gets a click handler and the glow's loop.
        if (!isClaimable)
            return;

        cell.OnClick(() => Claim(reward, index));
        UitkJuice.LoopBetween(glow, "daily__glow--rest", "daily__glow--swell", GlowHalfPeriodMs);
    }
}
