/*
 * Draws the state held in _choice and never changes it. OnShown runs BuildView first, which fills
 * the slot hosts and finds the gene dials; after that ShowChoice can be called again after each
 * change. It redraws both parents through ShowParent and derives the captions and visibility of
 * the buttons from the same choice.
 */
using Brinelle.Game.Creatures.Ui;

namespace Brinelle.Game.Breeding.Ui;

// The two parent slots with their genes, and the buttons that fit the state of the choice.
public partial class BreedingPanelUITK
{
    [Authored, Optional] private StyleSheet? _slotStyleSheet;
    [Authored] private UiLayout? _slotTemplate;
    [Authored] private Picture? _breedIcon;
    [Authored] private Picture? _resetIcon;
    [Authored] private Picture? _geneSizeIcon;
    [Authored] private Picture? _geneFortuneIcon;
    [Authored] private Picture? _geneFertilityIcon;
    [Authored] private string _keyStartBreeding = "ui_startbreeding";
    [Authored] private string _keyConfirm = "ui_panels_rename_confirm";
    [Authored] private string _keyCancel = "ui_button_cancel";
    [Authored] private string _keyGeneSize = "ui_panels_fishlist_size";
    [Authored] private string _keyGeneFortune = "ui_panels_fishlist_fortune";
    [Authored] private string _keyGeneFertility = "ui_panels_fishlist_fertility";

    private BrSlotElement? _slot1;
    private BrSlotElement? _slot2;
    private GeneticsView? _genetics1;
    private GeneticsView? _genetics2;

    private void BuildView()
    {
        if (_slotStyleSheet is not null)
            Root.AddStyleSheet(_slotStyleSheet);

        _slot1 = BuildSlot("slot-1-host", ParentChoice.FirstSlot);
        _slot2 = BuildSlot("slot-2-host", ParentChoice.SecondSlot);
        _genetics1 = BuildGenetics("fish1");
        _genetics2 = BuildGenetics("fish2");
        Find("breeding-breed").Style.BackgroundImage = _breedIcon;
        Find("breeding-reset").Style.BackgroundImage = _resetIcon;
    }

    /// <summary>
    /// Keeps the index on the slot so that ShowParent can compare it with the slot being chosen.
    /// Without a template it returns null, and ShowParent then skips the slot but still shows the
    /// genes.
    /// </summary>
    private BrSlotElement? BuildSlot(string hostName, int index)
    {
        if (_slotTemplate is null)
        {
            Log.Error($"[BreedingPanelUITK] No slot template is assigned, so '{hostName}' stays empty.");
            return null;
        }

        var slot = new BrSlotElement(_slotTemplate) { Index = index, Owner = this };
        slot.Body.AddClass("breeding__slot");
        slot.Clear();
        var host = Find(hostName);
        // BuildView runs at each accepted showing, so the host is emptied first to hold a single
        // slot.
        host.ClearChildren();
        return host.Add(slot);
    }

    private GeneticsView BuildGenetics(string prefix)
    {
        var root = Find(prefix + "-genetics");
        var dials = new GeneDials(root, prefix + "-gene-");
        dials.SetIcons(_geneSizeIcon, _geneFortuneIcon, _geneFertilityIcon);
        dials.Size.Root.Tooltip = _keyGeneSize;
        dials.Fortune.Root.Tooltip = _keyGeneFortune;
        dials.Fertility.Root.Tooltip = _keyGeneFertility;
        return new GeneticsView(root, dials);
    }

    /// <summary>
    /// The group and the intro take turns: one is displayed exactly when the other is not.
    /// </summary>
    private void ShowGroup(bool shown)
    {
        Find("breeding-group").SetDisplayed(shown);
        Find("breeding-intro").SetDisplayed(!shown);
    }

    private void ShowChoice()
    {
        var isChoosing = _choice.isSelectingMode;
        ShowParent(_choice.selectedFish1, _slot1, _genetics1);
        ShowParent(_choice.selectedFish2, _slot2, _genetics2);
        // Choosing the second fish sets the selecting slot back to NoSlot. The primary button
        // therefore shows the start text at first, hides while slots 1 and 2 are being filled, and
        // returns with the confirm text.
        ShowButton("breeding-primary", _choice.IsComplete ? _keyConfirm : _keyStartBreeding, !isChoosing && !IsVisiting);
        ShowButton("breeding-cancel", _keyCancel, isChoosing && !IsVisiting);
        Find("breeding-reset").SetDisplayed(isChoosing || !_choice.IsEmpty);
        // Asks only whether both are chosen and without a mate; age and cooldown are checked by
        // CanBothBreed after the click.
        Find("breeding-breed").Enabled = _choice.AreBothFree;
    }

    private void ShowParent(FishListItem? parent, BrSlotElement? slot, GeneticsView? genetics)
    {
        genetics?.Root.SetDisplayed(parent is not null);
        if (parent is null)
        {
            slot?.Clear();
        }
        else
        {
            slot?.SetItem(FishIconVariants.Resolve(parent.type, parent.data), amount: 1, showCount: false);
            genetics?.Dials.Show(parent.data.genetics);
        }

        // Slots are numbered 1 and 2 and NoSlot is 0, so neither is highlighted once choosing has
        // ended.
        slot?.SetHighlight(slot.Index == _choice.currentSelectingSlot);

        // An empty slot shows where a mate goes; a filled one shows only its fish.
        slot?.Body.SetClass("is-filled", parent is not null);
    }

    private void ShowButton(string name, string key, bool shown)
    {
        var button = Find<Button>(name);
        button.Text = FishTexts.Localized(key);
        button.SetDisplayed(shown);
    }

    /// <summary>
    /// Keeps the block's root beside its dials, so that ShowParent can hide the whole block when
    /// there is no parent.
    /// </summary>
    private sealed record GeneticsView(Element Root, GeneDials Dials);
}
