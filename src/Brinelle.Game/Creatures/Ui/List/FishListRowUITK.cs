/*
 * Builds one row from a template and draws a fish into it. The constructor binds the buttons once;
 * SetData can then be called repeatedly to draw a fish, and sets every state that an earlier
 * binding or breeding mode may have left behind. The handlers read selectedFish and the breeding
 * callbacks when clicked, so they need no binding again. The panel decides where Root is placed,
 * and must call Dispose before dropping the row to stop its countdown.
 */
using Brinelle.Game.Discovery;

using static Brinelle.Game.Creatures.Ui.FishTexts;

namespace Brinelle.Game.Creatures.Ui;

/// <summary>One fish in the fish list, with all that can be done to it from there.</summary>
public sealed partial class FishListRowUITK : IFishRow
{
    private const string KeySell = "ui_panels_decorations_sellbutton";
    private const string KeySelectTooltip = "ui_panels_fishlist_selectfish";
    private const string KeyStoreTooltip = "ui_panels_fishlist_storefish";
    private const string KeyUnstoreTooltip = "ui_panels_fishlist_unstorefish";
    private const string KeyGeneSize = "ui_filter_dropdown_option_total_size";
    private const string KeyGeneFortune = "ui_filter_dropdown_option_fortune";
    private const string KeyGeneFertility = "ui_filter_dropdown_option_fertility";
    private const float CaptionMinSize = 18f;
    private const float CaptionMaxSize = 24f;

    private readonly Color[] _rarityColors;
    private readonly GeneDials _genes;
    private readonly Button _lock;
    private readonly Button _store;
    private readonly Button _sell;
    private readonly Button _revive;
    private readonly Button _choose;
    private readonly Button _deselect;
    private readonly Label _cooldown;

    /// <summary>What the sell button says the fish fetches, which the question offers and the sale pays.</summary>
    private float _shownSalePrice;

    public FishListRowUITK(UiLayout template, ScrollView container, Color[] rarityColors)
    {
        Container = container;
        _rarityColors = rarityColors;
        // Only the row element is wanted, so it is detached from the rest of the clone; the panel
        // can then insert, move and remove Root itself.
        Root = template.Clone().Find("row-root");
        Root.RemoveFromParent();
        _genes = new GeneDials(Root, "row-gene-");
        _cooldown = Root.Find<Label>("row-breed-cooldown");

        Bind("button-select", SelectMyFish).Tooltip = KeySelectTooltip;
        _lock = Bind("button-lock", ToggleLock);
        _store = Bind("button-store", Move);
        _sell = Bind("button-sell", SellFish);
        _revive = Bind("button-revive", ReviveFish);
        // The callback is read at the click because SetBreedingMode replaces it; a null one makes
        // the click do nothing. The button is offered only in breeding mode, which expects a row
        // already bound to a fish.
        _choose = Bind("button-breed-choose", () => _onChooseForBreeding?.Invoke(selectedFish!));
        _deselect = Bind("button-breed-deselect", () => _onDeselectForBreeding?.Invoke(selectedFish!));
        // No fish is bound yet, so this sets only the fixed captions.
        RefreshLocalizedText();
    }

    public Element Root { get; }

    /// <summary>The list view that the row was made for.</summary>
    public ScrollView Container { get; }

    public FishListItem? selectedFish { get; private set; }

    private static bool IsOwnAquarium => FishActions.OwnAquarium is not null;

    /// <summary>Draws the whole row anew, out of breeding mode.</summary>
    public void SetData(FishListItem item)
    {
        // Set before the drawing starts, because ShowActions reads selectedFish and not the
        // argument.
        selectedFish = item;
        ShowIdentity(item);
        ShowMoney(item);
        ShowActions(IsOwnAquarium);
        _lock.SetDisplayed(IsOwnAquarium);
        _choose.SetDisplayed(false);
        _deselect.SetDisplayed(false);
        StopCountdown();
        Root.SetClass("is-storage", !item.isInstantiated);
        Root.SetClass("is-dead", !item.data.IsAlive);
        _store.Tooltip = item.isInstantiated ? KeyStoreTooltip : KeyUnstoreTooltip;
        ShowSellState(item);
        _genes.Show(item.data.genetics);
        ShowBadges(item.data);
    }

    public void SetSellButtonVisible(bool visible) => _sell.SetDisplayed(visible);

    public void SetBadgeView() => Root.AddClass("is-badge-view");

    public void SetDefaultView() => Root.RemoveClass("is-badge-view");

    public void RefreshLocalizedText()
    {
        SetFitted("row-gene-size-label", Localized(KeyGeneSize), CaptionMinSize, CaptionMaxSize);
        SetFitted("row-gene-fortune-label", Localized(KeyGeneFortune), CaptionMinSize, CaptionMaxSize);
        SetFitted("row-gene-fertility-label", Localized(KeyGeneFertility), CaptionMinSize, CaptionMaxSize);
        SetFitted("row-sell-label", Localized(KeySell), min: 16f, max: 36f, fallbackWidth: 141.3f);
        // The fish's own texts, such as name, rarity and income, are localized as well, so a bound
        // row is drawn anew in full.
        if (selectedFish is not null)
            SetData(selectedFish);
    }

    private Button Bind(string name, Action action)
    {
        var button = Root.Find<Button>(name);
        button.Clicked += action;
        return button;
    }

    private void ShowIdentity(FishListItem item)
    {
        Root.Find("row-icon").Style.BackgroundImage = FishIconVariants.Resolve(item.type, item.data);
        SetFitted("row-name", Name(item), min: 18f, max: 34f);
        SetFitted("row-maturity", Maturity(item), min: 20f, max: 28f);
        var rarity = SetFitted("row-rarity", Rarity(item), min: 15f, max: 22f, fallbackWidth: 130f, fallbackHeight: 23f);
        // The cast turns a negative rarity into a huge number, so one comparison rejects both
        // ends: with five colours 0 to 4 pass, while 5 and -1 (4294967295) do not. The label then
        // keeps the colour it has.
        if ((uint)item.type.rarity < _rarityColors.Length)
            rarity.Style.Color = _rarityColors[(int)item.type.rarity];
    }

    private void ShowMoney(FishListItem item)
    {
        SetFitted("row-hourly", Hourly(item), min: 18f, max: 28f);
        Root.Find<Label>("row-capacity").Text = Capacity(item);
        // Read once per drawing, so the label and a sale started from it use the same number even
        // if CurrentShopSalePrice changes in between.
        _shownSalePrice = item.CurrentShopSalePrice;
        Root.Find<Label>("row-sell-price").Text = Coins(_shownSalePrice);
        Root.Find<Label>("row-revive-price").Text = Coins(item.RevivePrice);
    }

    private void ShowActions(bool offered)
    {
        _sell.SetDisplayed(offered);
        // The "or" joins the two patterns, and "offered" applies to both. A fish in storage can be
        // moved alive or dead, but one in the aquarium only while alive. Without a fish neither
        // pattern matches, and the button is hidden.
        _store.SetDisplayed(offered && selectedFish is { isInstantiated: false } or { data.IsAlive: true });
        _revive.SetDisplayed(offered && selectedFish is { data.IsAlive: false });
    }

    private void ShowSellState(FishListItem item)
    {
        // An empty reason means that the fish can be sold; any other text disables the button and
        // becomes its tooltip.
        var reason = SellBlockedReason(item);
        Root.SetClass("is-locked", item.data.isLocalSaleLocked);
        _sell.Enabled = reason.Length == 0;
        _sell.Tooltip = reason;
    }

    private void ShowBadges(FishData record)
    {
        var list = Root.Find<ScrollView>("row-badge-list");
        // The row is reused for later bindings, so the chips of the previous one must go first or
        // they would pile up.
        list.ClearChildren();
        // Without a badge manager, or with a null result from it, the loop runs over an empty list
        // and the row ends up without has-badges.
        foreach (var badge in BadgeManager.Instance.OrNull()?.GetFrozenBadges(record) ?? [])
        {
            var chip = list.Add(new Element("br-badge-chip", "fishlist-row__badge", "br-tooltip-tap") { Name = "row-badge" });
            chip.Style.BackgroundImage = badge.icon;
            chip.Tooltip = badge.Name + "#" + badge.Description;
        }

        // The badge view says so rather than showing an empty strip.
        Root.SetClass("has-badges", list.Children.Count > 0);
    }

    // Every keystroke of a search binds all rows again, and a fit lays out the whole panel: only a new text is fitted.
    private Label SetFitted(string name, string text, float min, float max, float fallbackWidth = 0f, float fallbackHeight = 0f)
    {
        // The label is returned whether or not its text changed, so that ShowIdentity can colour
        // the rarity on every drawing.
        var label = Root.Find<Label>(name);
        if (label.Text != text)
        {
            label.Text = text;
            UitkTextFit.Fit(label, min, max, fallbackWidth, fallbackHeight);
        }

        return label;
    }
}
