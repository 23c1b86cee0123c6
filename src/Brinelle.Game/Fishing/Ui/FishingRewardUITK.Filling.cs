/*
 * Puts a catch on the reward card and remembers what may be set before the card is shown. Each
 * SetOnReel method stores the callback, then hands its name and picture to Fill, which resets the
 * card to the look of its mode. Anything special to one catch, such as the rarity colour, the
 * badges or a disabled keep button, therefore has to come after Fill. The sale price and the
 * discovery flag are kept in fields and written again when the card is shown, whereas a catch set
 * on a hidden card leaves only its callback.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Fishing.Ui;

public sealed partial class FishingRewardUITK : IFishCard, IItemCard, IDecorationCard
{
    private const string KeepKey = "ui_fishing_fishreward_keep";
    private const float SellArmingSeconds = 0.55f;

    [Authored] private List<Picture> _junkSprites = [];

    /// <summary>
    /// Indexed by the numeric value of a fish's rarity, so the order here must follow that enum.
    /// ColorOf answers white for a rarity outside the list.
    /// </summary>
    [Authored]
    private List<Color> _rarityColors =
        [Color.White, Color.Parse("#99e65f"), Color.Parse("#0cf1ff"), Color.Parse("#f289f5"), Color.Parse("#ffa214")];

    private bool _showNew;
    private int _salePrice;

    public void SetSalePrice(int salePrice)
    {
        // Stored even while the card is hidden, because OnShown passes the field through this
        // method again to fill the label.
        _salePrice = salePrice;
        if (IsShown)
            Find<Label>("fish-reward-sell-price").Text = $"<sprite=2>{salePrice}";
    }

    public void SetNewDiscovery(bool isNew)
    {
        _showNew = isNew;
        if (IsShown)
            Find("fish-reward-new").SetDisplayed(isNew);
    }

    public void SetOnReelFishPanel(FishingReward fishReward, FishData? fishData, int variant, Action<bool>? onResult)
    {
        // Stored before the early return, so the caller can still get an answer when there is
        // nothing to draw.
        this._onResult = onResult;
        if (!IsShown || fishReward.fishType is not { } species)
            return;

        var icon = variant == FishData.UniqueVariant ? species.iconUnique : species.icon;
        Fill(Mode.Fish, species.Name, FishIconVariants.ApplyBadgeLook(icon, fishData));
        // Fill has just turned the name white, so the rarity colour must be set after it.
        Find("fish-reward-name").Style.Color = ColorOf((int)species.rarity);
        ShowBadges(fishData);
        // ShowChoices, called by Fill, enables the keep button, so this must come later. Selling
        // is then the one choice left.
        if (CaughtFish.HasNowhereToGo)
            SetKeepButton("Aquariums full", isEnabled: false);
    }

    public void SetOnReelItemPanel(FishingReward fishReward, Action<bool>? onResult)
    {
        this._onResult = onResult;
        Fill(Mode.Item, fishReward.itemType?.Name ?? "", fishReward.itemType?.icon);
    }

    public void SetOnReelJunkPanel(FishingReward fishReward, Action<bool>? onResult)
    {
        this._onResult = onResult;
        // An empty list is never picked from; the card then shows no picture.
        Fill(Mode.Junk, Localization.Text("fishing_junk"), _junkSprites.Count > 0 ? Rng.Pick(_junkSprites) : null);
    }

    public void SetOnReelDecorationPanel(FishingReward decorationReward, Action<bool>? onResult)
    {
        this._onResult = onResult;
        // Both the type and the decoration must be present. Otherwise the card keeps its earlier
        // contents and only the log tells of it.
        if (decorationReward is { rewardType: FishingReward.RewardType.Decoration, decorationType: { } decoration })
            Fill(Mode.Decoration, decoration.Name, decoration.icon);
        else
            Log.Warning("Invalid reward passed to FishingRewardUITK.SetOnReelDecorationPanel.");
    }

    private static string Headline(Mode mode) => mode switch
    {
        Mode.Fish => "FISH CAUGHT!",
        Mode.Decoration => Localization.Text("ui_fishing_decorationcaught"),
        _ => "ITEM CAUGHT!",
    };

    private Color ColorOf(int rarity) => rarity >= 0 && rarity < _rarityColors.Count ? _rarityColors[rarity] : Color.White;

    private void Fill(Mode mode, string name, Picture? icon)
    {
        if (!IsShown)
            return;

        var card = Find("fish-reward-root");
        card.SetClass("fish-reward__root--fish", mode == Mode.Fish);
        // Junk borrows the look of an item, and its headline too.
        card.SetClass("fish-reward__root--item", mode is Mode.Item or Mode.Junk);
        card.SetClass("fish-reward__root--decoration", mode == Mode.Decoration);
        Find<BrAnimatedText>("fish-reward-caught").SetText(Headline(mode));
        Find<BrAnimatedText>("fish-reward-new").SetText("NEW DISCOVERY!");
        Find("fish-reward-icon").Style.BackgroundImage = icon;
        // Hidden for every mode, so that badges of an earlier fish don't linger; the fish panel
        // calls ShowBadges afterwards.
        Find("fish-reward-badges").SetDisplayed(false);

        var label = Find<Label>("fish-reward-name");
        label.Text = name;
        label.Style.Color = Color.White;

        ShowChoices(mode);
        // A card filled at second 10 accepts a sale from 10.55. Without motion the time is 0, so
        // selling works at once.
        _sellArmedAt = UitkJuice.MotionEnabled ? Time.RealNow + SellArmingSeconds : 0;
        UitkJuice.EnterFrom(card, "fish-reward__enter");
    }

    private void ShowChoices(Mode mode)
    {
        // For junk the keep button carries the selling text, yet it still answers true through
        // Keep.
        SetKeepButton(Localization.Text(mode == Mode.Junk ? "fishing_junk_sell" : KeepKey), isEnabled: true);
        // A fish can be kept or sold, an item or decoration kept or discarded, and junk has the
        // keep button alone.
        Find("fish-reward-sell").SetDisplayed(mode == Mode.Fish);

        var discard = Find<Button>("fish-reward-discard");
        discard.Text = Localization.Text("ui_fishing_fishreward_discard");
        discard.SetDisplayed(mode is Mode.Item or Mode.Decoration);
    }

    private void SetKeepButton(string text, bool isEnabled)
    {
        var keep = Find<Button>("fish-reward-keep");
        keep.Text = text;
        keep.Enabled = isEnabled;
    }
}
