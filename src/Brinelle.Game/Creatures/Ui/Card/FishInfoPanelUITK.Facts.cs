/*
 * Fills in the facts on the card: identity, vitals, genes and badges. UpdateFishUI calls the Show
 * methods one after another with the same fish, and each overwrites what the previous fish left in
 * its elements. Texts of varying length go through SetFitted, which sets the label and then sizes
 * its font within the limits of a TextFit. Nothing is kept here between refreshes.
 */
using Brinelle.Game.Discovery;

using static Brinelle.Game.Creatures.Ui.FishTexts;

namespace Brinelle.Game.Creatures.Ui;

// What the card says about its fish.
public partial class FishInfoPanelUITK
{
    private const string UniqueTagColor = "#571C27";
    private const float MinutesInDay = 1440f;

    private static readonly Color GeneSizeColor = Color.Parse("#0098DC");
    private static readonly Color GeneFortuneColor = Color.Parse("#FFA214");
    private static readonly Color GeneFertilityColor = Color.Parse("#F5555D");

    private static readonly TextFit NameFit = new(12f, 26f);
    private static readonly TextFit AgeFit = new(15f, 22f, 160f, 30f);

    [Authored] private UiLayout? _badgeRowTemplate;
    [Authored] private Picture[] _rarityTiers = [];
    [Authored] private string _keyAdultAge = "ui_fishinfopanel_adultage";
    [Authored] private string _keyAdultIn = "ui_fishinfopanel_adultin";
    [Authored] private string _keyMinutes = "ui_fishinfopanel_minutes";
    [Authored] private string _keyGoldRatio = "ui_fishinfopanel_goldratio";
    [Authored] private string _keyCapacity = KeyCapacity;

    /// <summary>
    /// Worked out at each read and not stored, so that the refresh after a platform change picks up
    /// the other limits.
    /// </summary>
    private static TextFit SpeciesFit => PlatformProfile.IsMobile ? new(19f, 28f, Floor: false) : new(14f, 22f);
    private static TextFit RarityFit => PlatformProfile.IsMobile ? new(19f, 28f, 200f, 27.4f, false) : new(15f, 22f, 125f, 48f);
    private static TextFit IncomeFit =>
        PlatformProfile.IsMobile ? new(19f, 28f, 260f, 30f, false) : new(12f, 18f, 174f, 24f, false);

    /// <summary>
    /// A unique fish gets a coloured tag before its rarity, on a line of its own except on mobile,
    /// where a space keeps both on one line.
    /// </summary>
    private static string RarityLine(FishListItem fish) => fish.data.variant == FishData.UniqueVariant
        ? $"<color={UniqueTagColor}>{Localized(KeyUnique)}</color>"
            + $"{(PlatformProfile.IsMobile ? ' ' : '\n')}{RarityName(fish.type)}"
        : RarityName(fish.type);

    /// <summary>
    /// An adult's age is in whole days: 3000 minutes / 1440 = 2.08, shown as 2. A young fish shows
    /// the minutes left: 60 to grow at age 12.4 leaves 47.6, shown as 48.
    /// </summary>
    private string AgeLine(FishListItem fish) => fish.IsAdult
        ? $"{Localized(_keyAdultAge)} {(int)(fish.data.AgeInMinutes / MinutesInDay)}"
        : $"{Localized(_keyAdultIn)} {Maths.RoundToInt(fish.type.timeToGrowInMinutes - fish.data.AgeInMinutes)} "
            + $"{Localized(_keyMinutes)}.";

    private void ShowIdentity(FishListItem fish)
    {
        SetFitted("fish-info-name", FishTexts.Name(fish), NameFit);
        SetFitted("fish-info-species", fish.type.Name, SpeciesFit);
        SetFitted("fish-info-age", AgeLine(fish), AgeFit);
        SetFitted("fish-info-rarity", RarityLine(fish), RarityFit);
        // The rarity's number is the index, so the pictures must be authored in the order of the
        // rarity values. Where there is no entry, the icon keeps its former picture.
        if (_rarityTiers.ElementAtOrDefault((int)fish.type.rarity) is { } tier)
            Find("fish-info-rarity-icon").Style.BackgroundImage = tier;

        Find("fish-info-portrait").Style.BackgroundImage = FishIconVariants.Resolve(fish.type, fish.data);
        // Set on every refresh and not only at death, so that the look goes away again after a
        // revival or a change of fish.
        Find("fish-info-window").SetClass("is-dead", !fish.data.IsAlive);
    }

    private void ShowVitals(FishListItem fish)
    {
        ShowBar("fish-info-hunger-fill", fish.data.Food / FishData.FullFood);
        ShowBar("fish-info-health-fill", fish.data.Health / FishData.FullHealth);
        SetFitted("fish-info-income", IncomeLine(fish), IncomeFit);
        SetFitted("fish-info-capacity", Capacity(fish, _keyCapacity), IncomeFit);
    }

    /// <summary>As the list says it: a young fish earns nothing yet, and its rate is what it will earn grown.</summary>
    private string IncomeLine(FishListItem fish)
    {
        var rate = $"{fish.HourlyIncomeAmount:0.0} {Localized(_keyGoldRatio)}";
        return fish.IsAdult ? rate : Localized(KeyWhenGrown, rate);
    }

    /// <summary>
    /// The share is clamped before it becomes a width: 0.35 gives 35 percent, and 1.2 gives 100, so
    /// the fill cannot outgrow its bar.
    /// </summary>
    private void ShowBar(string name, float share) => Find(name).Style.Width = Length.Percent(Maths.Clamp01(share) * 100f);

    private void ShowGenetics(FishGenetics genes)
    {
        var dials = new GeneDials(Root, "gene-");
        dials.Size.Show(genes.SizeInt, GeneSizeColor);
        dials.Fortune.Show(genes.FortuneInt, GeneFortuneColor);
        dials.Fertility.Show(genes.FertilityInt, GeneFertilityColor);
    }

    private void ShowStatusBadges(FishListItem fish)
    {
        SetShown("badge-trading", fish.data.acquiredByTrading);
        SetShown("badge-fishing", fish.data.acquiredByFishing);
        SetShown("badge-special", fish.type.isSpecial);
        SetShown("badge-perfect", fish.data.genetics.IsPerfect);
    }

    private void ShowEarnedBadges(FishData record)
    {
        var list = Find<ScrollView>("fish-info-badges");
        // Rows are built anew each time; without this, every refresh would add the badges once
        // more.
        list.ClearChildren();
        foreach (var badge in BadgeManager.Instance.OrNull()?.GetFrozenBadges(record) ?? [])
        {
            // Without a template, or without a "badge-root" in it, the badge gets no row.
            if (_badgeRowTemplate?.Clone().TryFind("badge-root") is not { } row)
                continue;

            row.Find("badge-icon").Style.BackgroundImage = badge.icon;
            // Joins name and description with '#', the same mark that separates title from
            // description in the breeding warning.
            row.UserData = new TextTooltip { Text = badge.Name + "#" + badge.Description };
            list.Add(row);
        }

        // Counts the rows really added and not the badges, so the "no badges" note also appears if
        // no row could be built.
        SetShown("fish-info-no-badges", list.Children.Count == 0);
    }

    private void SetFitted(string name, string text, TextFit fit)
    {
        var label = Find<Label>(name);
        // The text goes in before the fit, which is handed only the label and so has to find the
        // text there.
        label.Text = text;
        UitkTextFit.Fit(label, fit.Min, fit.Max, fit.Width, fit.Height, fit.Floor);
    }

    private readonly record struct TextFit(float Min, float Max, float Width = 0f, float Height = 0f, bool Floor = true);
}
