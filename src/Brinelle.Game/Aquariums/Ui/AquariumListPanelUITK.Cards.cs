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

    private AquariumUpgradeCost? NextCost => _aquariumListConfig?.CostOfNext(Game.aquariumsData.Count);

    /// <summary>From the newest to the oldest, with the main aquarium last.</summary>
    public static List<AquariumData> PrioritizeMainAquarium(IEnumerable<AquariumData> records, string? mainId) =>
        [.. records.OrderBy(record => $"{record.id}" == mainId).ThenByDescending(record => record.CreatedAt)];

    public void RefreshList()
    {
        if (Game.IsGone())
            return;

        if (Game.selectedAquarium is not null)
            GenerateThumbnailObjects(PrioritizeMainAquarium(Game.aquariumsData, Player.Instance.mainAquariumId), isVisit: false);
        else if (Visits is { selectedAquarium: not null } visits)
            GenerateThumbnailObjects(
                PrioritizeMainAquarium(visits.visitedUserAquariums, visits.visitedUserMainAquarium), isVisit: true);
        else
            GenerateThumbnailObjects(Game.aquariumsData, isVisit: false);
    }

    internal static void SelectCard(TankCard card)
    {
        if (card.OnSelect is { } pick)
        {
            pick(card.Data);
        }
        else if (Visits is { IsVisiting: true } visits)
        {
            visits.SelectAquariumWithLoadingScreen(card.Data.id);
        }
        else
        {
            Game.SelectAquariumWithLoadingScreen(card.Data.id);
            Game.ShowReactions(card.Data.id);
        }

        AudioManager.Play(sounds => sounds.tanks.select);
    }

    internal static void SetAquariumAsMain(TankCard card)
    {
        if (card.IsVisit || card.IsFavorite)
            return;

        Game.SetMainAquarium(card.Data.id);
        AudioManager.Play(sounds => sounds.tanks.mark);
    }

    internal static void ChangeAquariumPrivacy(TankCard card, int privacy)
    {
        card.Data.privacySetting = privacy;
        Game.SaveAquarium(card.Data);
        AudioManager.Play(SfxSettingsSelect);
    }

    private static void ShowMessage(string titleKey, string contentKey) =>
        PanelManager.Instance.ShowDialog(Localization.Text(titleKey), Localization.Text(contentKey));

    private void GenerateThumbnailObjects(List<AquariumData> records, bool isVisit, Action<AquariumData>? onSelect = null)
    {
        if (_scroll is not { } scroll || _rowTemplate is null)
            return;

        var offset = scroll.Offset;
        _cards.ForEach(card => card.Root.RemoveFromParent());
        _cards.Clear();

        var mainId = isVisit ? Visits?.visitedUserMainAquarium : Player.Instance.mainAquariumId;
        foreach (var record in records)
        {
            var card = new TankCard(this, _rowTemplate.Build());
            scroll.Insert(0, card.Root);
            card.Bind(record, isFavorite: $"{record.id}" == mainId, isVisit, onSelect, PictureOf(record));
            _cards.Add(card);
        }

        UpdateBuyCard();
        if (offset != 0f)
            scroll.Soon(() => scroll.Offset = offset);
    }

    private void UpdateBuyCard()
    {
        if (!IsShown)
            return;

        var mayBuy = Game.OrNull()?.selectedAquarium is not null && Game.aquariumsData.Count < _aquariumListConfig?.maxAquariums;
        var cost = mayBuy ? NextCost : null;
        Find("buy-card").SetDisplayed(cost is not null);
        if (cost is null)
            return;

        var isLocked = Game.levelingManager.CurrentLevel < cost.minLevel;
        Find("buy-lock").SetDisplayed(isLocked);
        Find("buy-button").SetDisplayed(!isLocked);
        Find<Label>("buy-lock-level").Text = isLocked ? $"{cost.minLevel}" : "";
        Find<Label>("buy-price-value").Text = cost.moneyCost.FormatNumber();
    }

    private void BuyAquarium()
    {
        if (NextCost is not { } cost)
            return;

        if (!Game.TrySpendMoney(cost.moneyCost))
        {
            ShowMessage("ui_oops", "ui_nofundsbuyaquarium");
            AudioManager.Play(sounds => sounds.tanks.buyError);
            return;
        }

        if (Game.aquariumsData.Count == 1)
            ShowMessage("ui_title_congratulations_second_aquarium", "ui_content_congratulations_second_aquarium");

        Game.CreateNewAquarium();
        Game.onBuyAquarium?.Invoke();
        UpdateBuyCard();
        AudioManager.Play(sounds => sounds.tanks.buy);
    }
}
