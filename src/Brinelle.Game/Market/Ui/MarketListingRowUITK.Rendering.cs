/*
 * Draws a market row from the fish and listing it holds, and skips the work while the values it
 * compares are unchanged. RenderIfChanged gathers them into a RenderState, checks that against the
 * last one drawn, and on a difference refreshes the gene dials, badges, texts and action button.
 * Setting _renderState to null forces the next draw. The waiting text is not part of that state,
 * so whatever changes _waiting has to call SetupActionButton itself.
 */
using Brinelle.Game.Backend;
using Brinelle.Game.Creatures;
using Brinelle.Game.Creatures.Ui;
using Brinelle.Game.Discovery;
using Brinelle.Game.Languages;

namespace Brinelle.Game.Market.Ui;

// The list is refilled at every poll, so a row draws itself again only when something it shows has changed.
public sealed partial class MarketListingRowUITK
{
    private const float DetailMaxSize = 22.4f;
    private const float SmallestCapacity = 0.001f;
    /// <summary>
    /// A multiplier of 1 means no bonus; the small margin keeps a value such as 1.0001 from showing
    /// as (x1.00).
    /// </summary>
    private const float SmallestBonus = 1.001f;

    private RenderState? _renderState;

    private void RenderIfChanged(FishData fish, FishType species)
    {
        // Growth, income and listing are read through Shown, which SetData must have filled with
        // this same fish first. A value newly put on the row needs a field here, or a change in it
        // alone would not be drawn.
        var state = new RenderState(
            FishIconVariants.Resolve(species, fish),
            (fish.givenName, fish.FishTypeId, fish.variant, GrownRatio),
            HourlyIncome,
            GetMinPrice(fish, species),
            Fish.CalculateMaxCoinCapacity(fish, HourlyIncome),
            Fish.CoinCapacityBadgeMultiplier(fish),
            (fish.genetics.SizeInt, fish.genetics.FortuneInt, fish.genetics.FertilityInt),
            (publication?.id, publication?.salePrice, isPublished, isMine),
            BadgeManager.GetBadgeListHash(fish.BadgeGuids));
        if (state == _renderState)
            return;

        _renderState = state;
        UpdateGenetics(fish.genetics);
        UpdateBadges(fish);
        SetupFishDetails(fish, species, state);
        SetupActionButton();
    }

    private void UpdateGenetics(FishGenetics genes)
    {
        ShowGene("row-gene-size-fill", "row-gene-size-value", genes.SizeInt);
        ShowGene("row-gene-fortune-fill", "row-gene-fortune-value", genes.FortuneInt);
        ShowGene("row-gene-fertility-fill", "row-gene-fertility-value", genes.FertilityInt);
    }

    private void ShowGene(string fillName, string labelName, int trait)
    {
        var dial = Root.Find<RadialFillElement>(fillName);
        // The cast keeps the fraction: a trait at half of PerfectTrait fills the dial to 0.5, and
        // that fill also picks the colour.
        dial.fill = trait / (float)FishGenetics.PerfectTrait;
        dial.fillColor = GeneColors.Evaluate(dial.fill);
        Root.Find<Label>(labelName).Text = $"{trait}";
    }

    private void UpdateBadges(FishData fish)
    {
        var strip = Root.Find("row-badge-list");
        // The strip outlives each draw, so without this the badges of the last draw would stay
        // beside the new ones.
        strip.ClearChildren();
        var badges = BadgeManager.Instance.OrNull()?.GetFrozenBadges(fish) ?? [];
        foreach (var badge in badges)
            strip.Add(CreateChip(badge));

        Root.SetClass("has-badges", badges.Count > 0);
    }

    private static Element CreateChip(Badge badge)
    {
        var chip = new Element { Name = "row-badge", Tooltip = $"{badge.Name}#{badge.Description}" };
        chip.AddClass("br-badge-chip");
        chip.AddClass("market-row__badge");
        chip.AddClass("br-tooltip-tap");
        chip.Style.BackgroundImage = badge.icon;
        return chip;
    }

    private void SetupFishDetails(FishData fish, FishType species, RenderState state)
    {
        Root.Find("row-icon").Style.BackgroundImage = state.Icon;
        Write("row-name", RichText.Literal(MarketRules.NameOf(fish)));
        ShowRarity(fish, (int)species.rarity);
        UitkTextFit.Fit(Write("row-maturity", Localized(MarketRules.MaturityKey(GrownRatio))), 16f, DetailMaxSize);
        UitkTextFit.Fit(Write("row-hourly", IncomeText(state)), 14f, DetailMaxSize);
        UitkTextFit.Fit(Write("row-capacity", CapacityText(state)), 15f, 22f, fallbackWidth: 166f, fallbackHeight: 27.4f);
        UitkTextFit.Fit(Write("row-price", PriceText(fish, species)), 14f, DetailMaxSize);
    }

    private void ShowRarity(FishData fish, int rarity)
    {
        // A rarity without a key falls back to an empty one, and a rarity without a colour leaves
        // the label's colour as it was, so neither lookup runs out of bounds.
        var label = Write("row-rarity", MarketRules.UniquePrefix(fish) + Localized(RarityKeys.ElementAtOrDefault(rarity) ?? ""));
        if (rarity >= 0 && rarity < _rarityColors.Length)
            label.Style.Color = _rarityColors[rarity];
    }

    private static string IncomeText(RenderState state) => $"<sprite=2>{state.Income:0.0}{Localized("ui_fishlistperhour")}";

    private static string CapacityText(RenderState state)
    {
        var text = $"{Localized("ui_fishlistentry_capacity")} <sprite=2>{state.Capacity:0.0}";
        // A capacity of 12 with a bonus of 1.5 gets (x1.50) after it; with a bonus of 1, or a
        // capacity of 0, the bracket is left out.
        return state is { Capacity: > SmallestCapacity, CapacityBonus: > SmallestBonus }
            ? $"{text} <color=#006400>(x{state.CapacityBonus:0.00})</color>"
            : text;
    }

    /// <summary>
    /// A listed fish shows its asking price, so 12.9 reads 12; an unlisted one shows the range from
    /// its lowest to its highest price.
    /// </summary>
    private string PriceText(FishData fish, FishType species) => publication is { } listing
        ? $"<sprite=3>{MarketRules.WholeShells(listing.salePrice)}"
        : $"<sprite=3>{GetMinPrice(fish, species).FormatNumber()}–{GetMaxPrice(fish, species).FormatNumber()}";

    // Whether the button is enabled is left alone: that belongs to the request under way.
    private void SetupActionButton()
    {
        // Waiting overrides the name of the action. For another player's fish the three classes
        // below are off, whatever isPublished says.
        _action.Text = Localized(_waiting ? BackendApi.AwaitingShortKey : MarketRules.ActionKey(isMine, isPublished));
        _action.SetClass("is-publish", isMine && !isPublished);
        _action.SetClass("is-unpublish", isMine && isPublished);
        Root.SetClass("is-listed", isMine && isPublished);
        UitkTextFit.Fit(_action, 12f, 24f);
    }

    /// <summary>
    /// Returns the label so that its new text is in place before UitkTextFit.Fit receives it.
    /// </summary>
    private Label Write(string name, string text)
    {
        var label = Root.Find<Label>(name);
        label.Text = text;
        return label;
    }

    /// <summary>Everything that the row shows.</summary>
    private readonly record struct RenderState(
        Picture? Icon,
        (string Name, Guid Species, int Variant, float Grown) Fish,
        float Income,
        int MinPrice,
        float Capacity,
        float CapacityBonus,
        (int Size, int Fortune, int Fertility) Traits,
        (string? Id, float? Price, bool IsPublished, bool IsMine) Listing,
        int Badges);
}
