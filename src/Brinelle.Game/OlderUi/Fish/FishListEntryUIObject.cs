/*
 * Draws one fish as a row with texts, prices, gene bars, badges and buttons. SetData is the entry
 * point: it stores the fish and then refreshes each part from it, and it must be called again for
 * changes to show. Which actions are offered depends on whether the player is in their own
 * aquarium and whether the fish is alive. The sale lock reports back through ShowSaleLock, which
 * turns the sell button on or off. The other parts of the class handle the button presses and
 * breeding mode, and read the same selectedFish.
 */
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Discovery;

namespace Brinelle.Game.OlderUi;

/// <summary>One fish in the canvas fish list. It shows the moment of its last <see cref="SetData"/>.</summary>
public sealed partial class FishListEntryUIObject : Component, IFishRow
{
    public CanvasImage fishIcon = null!;
    public CanvasText fishName = null!;
    public CanvasText fishRarity = null!;
    public CanvasText fishMaturity = null!;
    public CanvasText hourlyEarnings = null!;
    public CanvasText earningCapacity = null!;
    public CanvasText sellPrice = null!;
    public CanvasText revivePrice = null!;
    public Color[] rarityColors = [];
    public SceneObject badgeContainer = null!;
    public SceneObject badgeView = null!;
    public SceneObject defaultView = null!;
    public Template badgeIconTemplate = null!;
    public MiniGeneticsUI miniGeneticsUI = null!;
    public SaleLock saleLock = null!;
    public CanvasButton sellButton = null!;
    public CanvasButton reviveButton = null!;
    public CanvasButton storageButton = null!;

    public FishListItem? selectedFish { get; private set; }

    /// <summary>What the sell button says the fish fetches, which the question offers and the sale pays.</summary>
    private float _shownSalePrice;

    /// <summary>
    /// Asked anew at each use, so a row drawn earlier keeps its buttons until its next SetData or
    /// SetBreedingMode.
    /// </summary>
    private static bool IsOwnAquarium => FishActions.OwnAquarium is not null;

    public void SetData(FishListItem item)
    {
        // Set first, because ShowActions and ShowSaleLock read it rather than the parameter.
        selectedFish = item;
        ShowTexts(item);
        fishIcon.Picture = item.Icon;
        ShowActions(IsOwnAquarium);
        // A fresh row starts outside breeding mode; SetBreedingMode shows one of these again if
        // needed.
        breedingChooseButton?.Owner.SetActive(false);
        breedingDeselectButton?.Owner.SetActive(false);
        saleLock.Owner.SetActive(IsOwnAquarium);
        if (IsOwnAquarium)
            saleLock.SetFish(item.data);

        // Runs after the lock has been given its fish, and also where the lock is hidden, so the
        // button follows the fish's own record.
        ShowSaleLock();
        miniGeneticsUI.UpdateData(item.data, animate: true);
        ShowBadges(item.data);
    }

    public void SetBadgeView() => ShowView(badges: true);

    public void SetDefaultView() => ShowView(badges: false);

    protected override void OnStarted()
    {
        saleLock.OnLockToggled += ShowSaleLock;
        // Looked up once here; until then SetBreedingMode finds null and leaves the tooltip alone.
        _breedingChooseTooltip = breedingChooseButton?.Get<TooltipProvider>();
        breedingDeselectButton?.Clicked += OnDeselectForBreeding;
    }

    protected override void OnDestroyed() => saleLock.OnLockToggled -= ShowSaleLock;

    private void ShowView(bool badges)
    {
        defaultView.SetActive(!badges);
        badgeView.SetActive(badges);
    }

    private void ShowTexts(FishListItem item)
    {
        fishName.Text = FishTexts.Name(item);
        fishRarity.Text = FishTexts.Rarity(item);
        // The cast to uint turns a negative rarity into a huge number, so one comparison guards
        // both ends: -1 becomes 4294967295 and fails. A rarity without a colour leaves the label's
        // colour as it was.
        if ((uint)item.type.rarity < rarityColors.Length)
            fishRarity.Color = rarityColors[(int)item.type.rarity];

        fishMaturity.Text = FishTexts.Maturity(item);
        hourlyEarnings.Text = FishTexts.Hourly(item);
        earningCapacity.Text = FishTexts.Capacity(item);
        // Kept in a field so that the sale uses the very figure written here, even if the shop
        // price changes afterwards.
        _shownSalePrice = item.CurrentShopSalePrice;
        sellPrice.Text = FishTexts.Coins(_shownSalePrice);
        revivePrice.Text = FishTexts.Coins(item.RevivePrice);
    }

    /// <summary>
    /// Storage and revival exclude each other: a living fish can be stored, a dead one revived.
    /// Without a fish neither is offered.
    /// </summary>
    private void ShowActions(bool offered)
    {
        sellButton.Owner.SetActive(offered);
        storageButton.Owner.SetActive(offered && selectedFish is { data.IsAlive: true });
        reviveButton.Owner.SetActive(offered && selectedFish is { data.IsAlive: false });
    }

    /// <summary>
    /// Without a fish the pattern fails, and the button is off.
    /// </summary>
    private void ShowSaleLock() => sellButton.Interactable = selectedFish is { data.isLocalSaleLocked: false };

    private void ShowBadges(FishData record)
    {
        // The children are copied into a list before the first is destroyed, so the loop does not
        // walk a collection that is changing.
        foreach (var old in badgeContainer.Children.Reverse().ToList())
            old.Destroy();

        // Each badge gets its own icon. Its tooltip is already finished text, so the lookup of a
        // localized key is turned off for it.
        foreach (var badge in BadgeManager.Instance.GetFrozenBadges(record))
        {
            var icon = badgeIconTemplate.Create(badgeContainer);
            icon.Get<CanvasImage>()!.Picture = badge.icon;
            if (icon.Get<TooltipProvider>() is { } tooltip)
                (tooltip.tooltipText, tooltip.useLocalized) = (badge.Name + "\n" + badge.Description, false);
        }
    }
}
