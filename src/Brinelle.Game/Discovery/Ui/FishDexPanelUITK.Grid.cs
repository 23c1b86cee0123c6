/*
 * Fills the panel's grid with one cell for each species of a tab and handles clicks on them.
 * BuildGrid empties the grid, takes the tab's entries from FishDex.Shown and has FillCell dress a
 * copy of the template for each. A click goes to OnCellClicked, which pays for an entry marked new
 * and then opens the info card through ShowInfo. SpinGlows turns the glows that FillCell
 * collected.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Discovery.Ui;

public partial class FishDexPanelUITK
{
    private const float GlowTurnSeconds = 6.0166667f;
    private const int UnknownTier = 5;
    /// <summary>
    /// Keep equal to DiscoveryReward.XpPerRarity: FishDex.WaitingXp adds up with that one what a
    /// click here pays.
    /// </summary>
    private const int XpPerRarity = 25;
    private const string NewClass = "is-new";

    /// <summary>
    /// Holds the glows of discovered cells only, and is emptied together with the grid so that
    /// SpinGlows does not go on turning removed cells.
    /// </summary>
    private readonly List<Element> _cellGlows = [];

    [Authored] private UiLayout? _cellTemplate;
    [Authored] private Picture? _glowIcon;
    [Authored] private Picture? _hundoIcon;
    [Authored] private string _keyDiscovered = "ui_fishdex_discovered";
    [Authored] private float _cellDelayMultiplier = 0.025f;
    [Authored] private float _cellDelayOffset = 0.05f;

    private void ClearGrid()
    {
        Find("fishdex-grid").ClearChildren();
        _cellGlows.Clear();
    }

    private void BuildGrid(FishDex model, int variant, bool special)
    {
        ClearGrid();
        Find<ScrollView>("fishdex-scroll").Offset = 0f;
        var game = GameController.Instance;
        // The lookup by key cannot miss, since Shown leaves out entries whose species the
        // catalogue lacks.
        var listed = FishDex.Shown(model.ListOf(variant), special)
            .ConvertAll(entry => (Entry: entry, Species: game.fishTypes[GuidText.Parse(entry.fishTypeId)]));

        var grid = Find("fishdex-grid");
        for (var index = 0; index < listed.Count && _cellTemplate is not null; index++)
            FillCell(grid.Add(_cellTemplate.Clone().Find("fishdex-cell")), listed[index].Entry, listed[index].Species,
                index, variant);

        // Counted from the species catalogue, not from the cells: 40 species with 6 special ones
        // give 34 for the normal and the unique tab alike.
        var total = special ? game.GetSpecialFishCount() : game.fishTypes.Count - game.GetSpecialFishCount();
        Find<Label>("fishdex-discovered").Text =
            Localization.Text(_keyDiscovered, $"{listed.Count(row => row.Entry.isDiscovered)}", $"{total}");
    }

    private void FillCell(Element cell, FishdexElement entry, FishType species, int index, int variant)
    {
        cell.SetClass("is-discovered", entry.isDiscovered);
        cell.SetClass(NewClass, entry.shouldNotify || Model!.discoveredFishToNotify.Contains((species, variant)));
        cell.SetClass("is-perfect", entry.hasHundo);
        cell.SetClass("is-tier-" + (int)species.rarity, entry.isDiscovered);
        SetPicture(cell.Find("cell-glow"), _glowIcon);
        SetPicture(cell.Find("cell-hundo"), _hundoIcon);
        SetPicture(cell.Find("cell-icon"), variant != 0 ? species.iconUnique : species.icon);
        // An undiscovered cell gets the picture at UnknownTier, and no tier class above, so its
        // rarity stays hidden.
        SetPicture(cell.Find("cell-rarity"),
            _rarityTiers.ElementAtOrDefault(entry.isDiscovered ? (int)species.rarity : UnknownTier));
        cell.Find<Label>("cell-number").Text = "#" + (index + 1);
        cell.OnClick(() => OnCellClicked(cell, entry, species, variant));
        if (entry.isDiscovered)
            _cellGlows.Add(cell.Find("cell-glow"));

        // Cells appear one after another: with the default values, index 0 waits 50 ms and index 4
        // about 150 ms, and the sound waits as long.
        var delayMs = (long)((_cellDelayOffset + _cellDelayMultiplier * index) * 1000f);
        UitkJuice.EnterFrom(cell, "fishdex-cell--pre", delayMs);
        cell.After(delayMs, () => AudioManager.Play(sounds => sounds.fishdex.appear));
    }

    private void OnCellClicked(Element cell, FishdexElement entry, FishType species, int variant)
    {
        // The class also guards the payment: it goes first, so a second click only selects. Rarity
        // 2 pays 25 * 3 = 75, and MarkSeen follows the payment because it ends with the player's
        // save.
        if (cell.HasClass(NewClass))
        {
            cell.RemoveClass(NewClass);
            GameController.Instance.onRequestFishDexReward?.Invoke(XpPerRarity * ((int)species.rarity + 1));
            AudioManager.Play(sounds => sounds.fishdex.newClaim);
            Model?.MarkSeen(species, variant);
        }
        else
        {
            AudioManager.Play(sounds => sounds.fishdex.select);
        }

        ShowInfo(species, variant, entry.isDiscovered);
    }

    private void SpinGlows()
    {
        // Taken from the clock rather than added up per call, so all glows share one angle,
        // whatever the frame rate.
        var angle = -360f * (float)(Time.RealNowPrecise % GlowTurnSeconds) / GlowTurnSeconds;
        foreach (var glow in _cellGlows)
            glow.Style.Rotate = angle;
    }
}
