/*
 * Builds one card for each listed tank and routes what the player does on it to TankActions.
 * RefreshList asks TankActions which records to show and whether this is a visit, then
 * GenerateThumbnailObjects throws the old cards away, builds new ones and ends by updating the buy
 * card. A TankCard is therefore good only until the next refresh and should not be kept.
 */
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Aquariums.Ui;

// The cards, what the player does with them, and the card that buys another tank.
public sealed partial class AquariumListPanelUITK
{
    public const string SfxSettingsSelect = "event:/SFX/Menus/Tanks/_settings_select";

    /// <summary>In the order in which they were built, which is the reverse of the shown one.</summary>
    private readonly List<TankCard> _cards = [];

    [Authored] private UiLayout? _rowTemplate;
    [Authored] private AquariumListConfig? _aquariumListConfig;
    [Authored] private string _keyUpgrade = "ui_shop_item_upgrade";
    [Authored] private string _keyPrivacyPublic = "ui_aquarium_privacy_public";
    [Authored] private string _keyPrivacyOnlyFriends = "ui_aquarium_privacy_only_friends";
    [Authored] private string _keyPrivacyPrivate = "ui_aquarium_privacy_private";

    internal string UpgradeText => Localization.TextOrKey(_keyUpgrade);

    /// <summary>A choice's place is its <see cref="AquariumData.privacySetting"/>.</summary>
    internal List<string> PrivacyChoices =>
        [.. new[] { _keyPrivacyPublic, _keyPrivacyOnlyFriends, _keyPrivacyPrivate }.Select(Localization.TextOrKey)];

    /// <summary>
    /// The price depends on how many tanks the player owns now, so it changes after a purchase;
    /// null without a config.
    /// </summary>
    private AquariumUpgradeCost? NextCost => _aquariumListConfig?.CostOfNext(Game.aquariumsData.Count);

    public void RefreshList()
    {
        if (Game.IsGone())
            return;

        var (records, isVisit) = TankActions.Listed();
        GenerateThumbnailObjects(records, isVisit);
    }

    internal static void SelectCard(TankCard card) => TankActions.Select(card.Data, card.OnSelect);

    /// <summary>
    /// Does nothing on a visit or for the tank that is already the favourite.
    /// </summary>
    internal static void SetAquariumAsMain(TankCard card)
    {
        if (!card.IsVisit && !card.IsFavorite)
            TankActions.MakeMain(card.Data);
    }

    /// <summary>
    /// The number is a position in PrivacyChoices: 0 public, 1 only friends, 2 private. Reordering
    /// that list would change the meaning of stored settings.
    /// </summary>
    internal static void ChangeAquariumPrivacy(TankCard card, int privacy)
    {
        TankActions.SetPrivacy(card.Data, privacy);
        AudioManager.Play(SfxSettingsSelect);
    }

    private void GenerateThumbnailObjects(List<AquariumData> records, bool isVisit, Action<AquariumData>? onSelect = null)
    {
        if (_scroll is not { } scroll || _rowTemplate is null)
            return;

        // Read before the cards go, since emptying the list can move the scroll position.
        var offset = scroll.Offset;
        _cards.ForEach(card => card.Root.RemoveFromParent());
        _cards.Clear();

        foreach (var record in records)
        {
            var card = new TankCard(this, _rowTemplate.Build());
            // Inserting at the top shows the last record first: records A, B, C appear as C, B, A.
            scroll.Insert(0, card.Root);
            card.Bind(record, TankActions.IsMain(record, isVisit), isVisit, onSelect, PictureOf(record));
            _cards.Add(card);
        }

        UpdateBuyCard();
        // Put back a little later through Soon rather than at once, when the new cards have only
        // just been added.
        if (offset != 0f)
            scroll.Soon(() => scroll.Offset = offset);
    }

    private void UpdateBuyCard()
    {
        if (!IsShown)
            return;

        // Without a config the comparison with null is false, so the card is hidden. Owning
        // maxAquariums tanks hides it too.
        var mayBuy = Game.OrNull()?.selectedAquarium is not null && Game.aquariumsData.Count < _aquariumListConfig?.maxAquariums;
        var cost = mayBuy ? NextCost : null;
        Find("buy-card").SetDisplayed(cost is not null);
        if (cost is null)
            return;

        // With minLevel 5, level 4 shows the lock and a 5, and level 5 shows the button. The price
        // is filled in either way.
        var isLocked = Game.levelingManager.CurrentLevel < cost.minLevel;
        Find("buy-lock").SetDisplayed(isLocked);
        Find("buy-button").SetDisplayed(!isLocked);
        Find<Label>("buy-lock-level").Text = isLocked ? $"{cost.minLevel}" : "";
        Find<Label>("buy-price-value").Text = cost.moneyCost.FormatNumber();
    }

    /// <summary>
    /// Looks the cost up afresh instead of using the one last shown, then updates the card for the
    /// next tank's price or the limit.
    /// </summary>
    private void BuyAquarium()
    {
        if (NextCost is not { } cost)
            return;

        TankActions.Buy(cost);
        UpdateBuyCard();
    }
}
