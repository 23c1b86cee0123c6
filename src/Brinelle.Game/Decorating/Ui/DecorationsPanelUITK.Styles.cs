/*
 * Fills the lists of lights, soils and backgrounds, marking the look that the shown aquarium uses
 * and locking those above the player's level. Each loader pairs its cached looks with the player's
 * special ones, the id in the aquarium's record and the call that selects a look; Entries turns
 * these into StyleEntry values and BuildStyleList into cards. Choosing an unlocked card calls the
 * game controller, and its selection events bring control back to OnStyleSelected, which rebuilds
 * the lists.
 */
using Brinelle.Game.Aquariums;
using Brinelle.Game.Core;

namespace Brinelle.Game.Decorating.Ui;

// The lists of lights, soils and backgrounds.
public partial class DecorationsPanelUITK
{
    /// <summary>
    /// The caches are static and filled at first use, so a panel opened later takes the same looks
    /// without loading them again.
    /// </summary>
    private static AquariumLook[]? _lightsCache;
    private static AquariumLook[]? _soilsCache;
    private static AquariumLook[]? _backgroundsCache;

    private static GameController? Game => GameController.Instance.OrNull();
    private static AquariumData? ShownRecord => Game?.selectedAquarium?.data;

    /// <summary>
    /// The id is not needed: the rebuild reads the chosen ids from the shown aquarium's record,
    /// which must therefore be up to date when the event is raised.
    /// </summary>
    private void OnStyleSelected(int id)
    {
        RefreshStyles();
        SelectTab(_activeTab);
    }

    private void RefreshStyles()
    {
        var player = Player.Instance.OrNull();
        BuildStyleList(DecoTabKind.Light, LoadLights(player));
        BuildStyleList(DecoTabKind.Soil, LoadSoils(player));
        BuildStyleList(DecoTabKind.Background, LoadBackgrounds(player));
    }

    private static IEnumerable<StyleEntry> LoadLights(Player? player) => Entries(
        _lightsCache ??= AquariumLook.LoadByLevel<LightScriptableObject>("Lights"),
        player?.SpecialLights, ShownRecord?.lightId, id => Game?.SelectLight(id));

    private static IEnumerable<StyleEntry> LoadSoils(Player? player) => Entries(
        _soilsCache ??= AquariumLook.LoadByLevel<SoilScriptableObject>("Soil"),
        player?.SpecialSoils, ShownRecord?.soilId, id => Game?.SelectSoil(id));

    private static IEnumerable<StyleEntry> LoadBackgrounds(Player? player) => Entries(
        _backgroundsCache ??= AquariumLook.LoadByLevel<BackgroundScriptableObject>("Backgrounds"),
        player?.SpecialBackgrounds, ShownRecord?.backgroundId, id => Game?.SelectBackground(id));

    /// <summary>
    /// Without a selected aquarium shownId is null, which equals no look's id, so no card is
    /// marked.
    /// </summary>
    private static IEnumerable<StyleEntry> Entries(
        AquariumLook[] looks, List<int>? won, int? shownId, Action<int> select) => looks
        .Where(look => look.IsListed(won))
        .Select(look => new StyleEntry(look.Name, look.icon, look.minLevel, look.id == shownId, () => select(look.id)));

    private void BuildStyleList(DecoTabKind kind, IEnumerable<StyleEntry> entries)
    {
        if (!_lists.TryGetValue(kind, out var list))
            return;

        list.ClearChildren();
        // Without a game the level counts as 0. At level 4, a look with a minimum of 4 is open and
        // one with 5 is locked.
        var level = Game?.levelingManager.CurrentLevel ?? 0;
        foreach (var entry in entries)
        {
            if (BuildCard("deco-card--style", entry.Icon, entry.Name) is not { } card)
                continue;

            FillStyleCard(card, entry, isLocked: level < entry.MinLevel);
            list.Add(card);
        }
    }

    private static void FillStyleCard(Element card, StyleEntry entry, bool isLocked)
    {
        // Stock and style cards share a template, so the parts that only make sense for stock are
        // hidden here.
        card.Find("deco-card-stock").SetDisplayed(false);
        card.Find("deco-card-sell").SetDisplayed(false);
        card.Find("deco-card-lock").SetDisplayed(isLocked);
        card.Find<Label>("deco-card-lock-level").Text = $"{entry.MinLevel}";
        card.Find("deco-card-selected").SetDisplayed(entry.IsSelected);
        card.SetClass("is-selected", entry.IsSelected);
        card.SetClass("is-locked", isLocked);
        card.Enabled = !isLocked;
        if (!isLocked)
            OnChosen(card, entry.Apply);
    }

    private readonly record struct StyleEntry(string Name, Picture? Icon, int MinLevel, bool IsSelected, Action Apply);
}
