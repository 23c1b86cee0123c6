/*
 * Shows one tank's fish count, privacy, main mark and next upgrade, and passes the player's
 * choices on to TankActions or GameController. AquariumList creates the card and then calls
 * UpdateImage and SetAquarium; the handlers need the tank that SetAquarium stores. The card
 * doesn't redraw itself after a change of main tank or capacity: the list listens for those events
 * and builds new cards.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Aquariums.Ui;
using Brinelle.Game.Core;
using Brinelle.Game.Creatures;
using Brinelle.Game.Languages;

namespace Brinelle.Game.OlderUi;

/// <summary>One tank's card in the canvas list.</summary>
public sealed class AquariumThumbnailObject : Component
{
    public CanvasImage aquariumImage = null!;
    public AquariumThumbnailImage aquariumThumbnailImage = null!;
    public CanvasToggle favoriteToggle = null!;
    public CanvasButton configButton = null!;
    public CanvasButton upgradeButton = null!;
    public CanvasText fishCount = null!;
    public CanvasText upgradePriceText = null!;
    public CanvasText oldMaxFishText = null!;
    public CanvasText newMaxFishText = null!;
    public CanvasDropdown privacyDropdown = null!;

    /// <summary>A choice's place is its <see cref="AquariumData.privacySetting"/>.</summary>
    public string[] privacyKeys = [];

    public AquariumData thumbnailedAquarium { get; private set; } = null!;

    /// <summary>The card of the main aquarium.</summary>
    public bool isFavorite { get; private set; }

    public bool isVisit { get; private set; }

    public void SetAquarium(AquariumData record, bool isMain, bool visit, Action<AquariumData>? onSelect)
    {
        (thumbnailedAquarium, isFavorite, isVisit) = (record, isMain, visit);
        var capacity = GameController.Instance.GetCapacityFromAquariumLevel(record.capacityLevel);
        fishCount.Text = $"{record.fishDataList.Count} / {capacity}";

        // The controls work only on the player's own tanks in the ordinary list. A visit or a pick
        // in progress switches them off and hides the upgrade.
        var isLive = !visit && onSelect is null;
        // Set silently so that filling the card isn't taken for the player's own choice.
        favoriteToggle.SetSilently(isMain);
        favoriteToggle.Interactable = isLive;
        configButton.Owner.SetActive(isLive);
        // The options must be in place before the selection, which is an index into them: a
        // privacySetting of 1 shows the second key's text.
        privacyDropdown.Options = [.. privacyKeys.Select(key => Localization.Text(key))];
        privacyDropdown.SetSilently(record.privacySetting);
        ShowUpgrade(isLive ? TankActions.NextUpgrade(record) : null, capacity);
        aquariumThumbnailImage.thumbnailedAquarium = record;
        // Null in the ordinary list, where a tap switches tanks; otherwise the tap answers the
        // pick.
        aquariumThumbnailImage.onSelect = onSelect;
    }

    public void UpdateImage(Picture picture) => aquariumImage.Picture = picture;

    /// <summary>The mark only moves with the rebuilt list: there is always one main aquarium.</summary>
    [NamedSurface]
    public void SetAquariumAsMain()
    {
        if (isVisit)
            return;

        if (!isFavorite)
            TankActions.MakeMain(thumbnailedAquarium);

        // The press has already flipped the toggle, so it is set back to what the card stands for.
        // On the main tank's card it stays on. On another card it goes off again, and the mark
        // appears on the card built when the list refreshes.
        favoriteToggle.SetSilently(isFavorite);
    }

    [NamedSurface]
    public void Upgrade() => GameController.Instance.UpgradeAquariumCapacity(thumbnailedAquarium);

    public void OnDrop(Fish? fish) => TankActions.DropFishOn(thumbnailedAquarium, fish);

    [NamedSurface]
    public void ChangeAquariumPrivacy(int option) => TankActions.SetPrivacy(thumbnailedAquarium, option);

    /// <summary>
    /// A null upgrade hides the button, either because the card isn't live or because TankActions
    /// offers none. The old texts then stay, unseen.
    /// </summary>
    private void ShowUpgrade(AquariumCapacityUpgrade? next, int capacity)
    {
        upgradeButton.Owner.SetActive(next is not null);
        if (next is null)
            return;

        upgradePriceText.Text = $"<sprite=2> {next.moneyCost}";
        oldMaxFishText.Text = $"{capacity}";
        // The new capacity is shown as a total beside the present one, not as the amount gained.
        newMaxFishText.Text = $"{next.newCapacity}";
    }
}
