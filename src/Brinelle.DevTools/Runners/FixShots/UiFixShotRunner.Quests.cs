/*
 * Photographs two states of the quest panel, the unlock button and a row ready to be claimed, and
 * forces each look if need be. InQuestPanel opens the panel, finds the named element and hands it
 * with the panel's root to the routine that shoots it. The changes are made to the elements alone,
 * not to any quest, so they last only until the panel draws them anew.
 */
using Brinelle.Game.Goals.Ui;
using Brinelle.Game.Languages;

namespace Brinelle.DevTools.Runners;

// The quest panel's unlock button, and a row that waits to be claimed.
public sealed partial class UiFixShotRunner
{
    /// <summary>
    /// Used only when the button has to be forced into view; a button already shown keeps its own
    /// text.
    /// </summary>
    private const string SampleUnlockPrice = "5000";
    private const int BurstLength = 8;
    private const float BurstGapSeconds = 0.09f;

    private IEnumerator ShootQuestUnlock() => InQuestPanel<Button>("quest-unlock", ShootUnlockButton);

    private IEnumerator ShootQuestClaim() => InQuestPanel<Element>("quest-row", ShootClaimableRow);

    /// <summary>
    /// The type argument is part of the search, so an element of that name but another type is
    /// reported as missing too.
    /// </summary>
    private IEnumerator InQuestPanel<T>(string elementName, Func<Element, T, IEnumerator> shoot) where T : Element
    {
        var panel = UITKPanels.Open<QuestPanelUITK>();
        yield return Settle();
        yield return Wait.RealSeconds(1);
        if (panel?.Root.TryFind<T>(elementName) is { } element)
            yield return shoot(panel.Root, element);
        else
            Problem(panel is null ? "no quest panel" : "no " + elementName);
    }

    private IEnumerator ShootUnlockButton(Element root, Button unlock)
    {
        // A hidden button is given a text and displayed, and the log says so, to tell a forced
        // picture from a real one.
        if (unlock.Resolved.Display == DisplayMode.None)
        {
            unlock.Text = Localization.Text("ui_unlock_quest", SampleUnlockPrice);
            unlock.SetDisplayed(true);
            Note($"unlock forced");
        }

        yield return Settle();
        // Scrolling waits for the layout, because a button displayed just now has no place in the
        // list until then.
        root.TryFind<ScrollView>("quest-scroll")?.ScrollTo(unlock);
        yield return Settle();

        var (style, classes) = (unlock.Resolved, string.Join(',', unlock.Classes));
        // Screen pixels for each unit of the panel: a display 1080 high over a root 720 high gives
        // 1.5. The lower bound of 1 keeps a root without a height from causing a division by zero.
        var panelScale = Display.Height / MathF.Max(1, root.WorldRect.Height);
        Note($"slice scale {style.SliceScale} L{style.Slice.Left} R{style.Slice.Right} classes [{classes}]");
        Note($"unlock world {Describe(unlock.WorldRect)} panelScale {panelScale:0.###}");
        yield return Shoot("quest_unlock");
    }

    private IEnumerator ShootClaimableRow(Element root, Element row)
    {
        // The claimed look is taken off first, since a row that carried both classes would not
        // show the plain claimable state.
        row.RemoveClass("is-claimed");
        row.AddClass("is-completed");
        row.Enabled = true;
        row.TryFind("quest-row-fill")?.Style.Width = Length.Percent(100);
        var progress = row.TryFind<Label>("quest-row-progress");
        progress?.Text =
            Localization.Text(PlatformProfile.IsMobile ? "ui_questobject_taptoclaim" : "ui_questobject_clicktoclaim");
        yield return Settle();

        if (progress?.Resolved.Color is { } color)
            Note($"claim text color RGBA({color.R:0.000}, {color.G:0.000}, {color.B:0.000}, {color.A:0.000})");

        // A burst instead of one shot, so that changes in the row's look over time can be seen.
        // The waits add up to about 0.72 seconds, and the captures come on top.
        for (var i = 0; i < BurstLength; i++)
        {
            yield return Captures.Screen(outDir, $"quest_claim_{i}");
            yield return Wait.RealSeconds(BurstGapSeconds);
        }

        Note($"quest_claim_0-{BurstLength - 1}");
    }
}
