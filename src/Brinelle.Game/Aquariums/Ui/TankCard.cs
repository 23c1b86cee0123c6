/*
 * Fills one card of the list and switches between its faces. The constructor finds the elements
 * and hooks the buttons once; Bind then gives the card its tank and can be called again for
 * another, since the handlers read the current data when they run. Bind must come before anything
 * that reads the data, such as a refresh of the texts. Choices made on the card go to the list
 * panel or the game controller, and the card itself stores none of them.
 */
using Brinelle.Game.Core;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Aquariums.Ui;

/// <summary>One tank in the list. It has three faces: its picture, its privacy, and its next capacity.</summary>
public sealed partial class TankCard
{
    private readonly AquariumListPanelUITK _list;
    private readonly Element _mainFace;
    private readonly Element _settingsFace;
    private readonly Element _upgradeFace;
    private readonly Button _favorite;
    private readonly Button _settings;
    private readonly Button _upgrade;
    private readonly Dropdown _privacy;

    public TankCard(AquariumListPanelUITK list, Element root)
    {
        _list = list;
        Root = root;
        Art = root.Find("tank-art");
        _mainFace = root.Find("card-main");
        _settingsFace = root.Find("card-settings");
        _upgradeFace = root.Find("card-upgrade");
        _favorite = BindButton("tank-favorite", () => AquariumListPanelUITK.SetAquariumAsMain(this));
        _settings = BindButton("tank-settings", () => ShowFace(_settingsFace));
        _upgrade = BindButton("tank-upgrade", () => ShowFace(_upgradeFace));
        BindButton("tank-settings-back", ShowMainFace);
        BindButton("tank-upgrade-back", ShowMainFace);
        BindButton("tank-upgrade-confirm", () => Game.UpgradeAquariumCapacity(Data));
        _privacy = root.Find<Dropdown>("tank-privacy");
        _privacy.Changed += OnPrivacyChosen;
        ListenForGestures();
    }

    public Element Root { get; }

    /// <summary>The picture, which also takes the taps and drags.</summary>
    public Element Art { get; }

    /// <summary>
    /// Null until the first Bind, despite its type.
    /// </summary>
    public AquariumData Data { get; private set; } = null!;

    public bool IsVisit { get; private set; }

    /// <summary>The card of the main aquarium.</summary>
    public bool IsFavorite { get; private set; }

    /// <summary>Set while the list is a picker.</summary>
    public Action<AquariumData>? OnSelect { get; private set; }

    public bool ShowsMainFace { get; private set; }

    private static GameController Game => GameController.Instance;

    public void Bind(AquariumData data, bool isFavorite, bool isVisit, Action<AquariumData>? onSelect, Picture? picture)
    {
        (Data, IsFavorite, IsVisit, OnSelect) = (data, isFavorite, isVisit, onSelect);
        // A null picture clears the one left from an earlier tank.
        Art.Style.BackgroundImage = picture;
        var capacity = Game.GetCapacityFromAquariumLevel(data.capacityLevel);
        SetText("tank-count", $"{data.fishDataList.Count} / {capacity}");
        // A tank holding more than its capacity, such as 12 of 10, also counts as full.
        Root.SetClass("is-full", data.fishDataList.Count >= capacity);

        // Only the player's own tanks outside a pick can be changed, so the controls for main
        // tank, settings and upgrade depend on this.
        var isLive = !isVisit && onSelect is null;
        Root.SetClass("is-live", isLive);
        _favorite.SetClass("is-on", isFavorite);
        _favorite.Enabled = isLive;
        _settings.SetDisplayed(isLive);
        // Null hides the upgrade button, whether the card is not live or no upgrade is left.
        ShowUpgrade(isLive ? TankActions.NextUpgrade(data) : null, capacity);
        RefreshTexts();
        // A card bound again while turned would otherwise keep showing its settings or upgrade
        // face.
        ShowMainFace();
    }

    public void RefreshTexts()
    {
        _upgrade.Text = _list.UpgradeText;
        RefreshPrivacyChoices();
    }

    public void ShowMainFace() => ShowFace(_mainFace);

    private void ShowFace(Element face)
    {
        // The panel's back handling reads this to find the cards it has to turn back.
        ShowsMainFace = face == _mainFace;
        _mainFace.SetDisplayed(face == _mainFace);
        _settingsFace.SetDisplayed(face == _settingsFace);
        _upgradeFace.SetDisplayed(face == _upgradeFace);
    }

    private void ShowUpgrade(AquariumCapacityUpgrade? next, int capacity)
    {
        // The texts of an earlier upgrade may remain, but the button that leads to them is hidden.
        _upgrade.SetDisplayed(next is not null);
        if (next is null)
            return;

        SetText("tank-upgrade-cost", next.moneyCost.FormatNumber());
        SetText("tank-capacity-old", $"{capacity}");
        SetText("tank-capacity-new", $"{next.newCapacity}");
    }

    private void RefreshPrivacyChoices()
    {
        var choices = _list.PrivacyChoices;
        _privacy.Choices = choices;
        // A stored setting outside the list is shown as its nearest end: with three choices, 5
        // shows the last and -1 the first, while the record keeps its value. There must be at
        // least one choice, as Clamp throws when its upper bound is below the lower. Setting the
        // value silently keeps a mere refresh from being saved as the player's choice.
        _privacy.SetValueSilently(choices[Math.Clamp(Data.privacySetting, 0, choices.Count - 1)]);
    }

    private void OnPrivacyChosen(string choice)
    {
        // The position in the list is what gets stored, so the order of the choices must match the
        // meaning of the saved numbers. A negative index stands for no choice and is ignored.
        if (_privacy.Index >= 0)
            AquariumListPanelUITK.ChangeAquariumPrivacy(this, _privacy.Index);
    }

    private void SetText(string name, string text) => Root.Find<Label>(name).Text = text;

    private Button BindButton(string name, Action action)
    {
        var button = Root.Find<Button>(name);
        // Handlers add up, so binding the same button twice would run both actions on one click.
        button.Clicked += action;
        return button;
    }
}
