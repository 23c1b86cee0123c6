using Brinelle.Game.Creatures;

namespace Brinelle.Game.Hud;

/// <summary>The three gene bars above a fish.</summary>
public sealed class FloatingGenetics : Component
{
    /// <summary>The bars of a whole tank are refreshed many times a second, so their texts are made once.</summary>
    [ProcessWide]
    private static readonly string[] Percentages =
        [.. Enumerable.Range(0, FishGenetics.PerfectTrait + 1).Select(value => $"{value}%")];

    public CanvasSlider g_size = null!;
    public CanvasSlider g_fortune = null!;
    public CanvasSlider g_fertility = null!;
    public CanvasText gt_size = null!;
    public CanvasText gt_fortune = null!;
    public CanvasText gt_fertility = null!;

    public void UpdateData(Fish fish)
    {
        var genetics = fish.FishData.genetics;
        Show(g_size, gt_size, genetics.SizeInt);
        Show(g_fortune, gt_fortune, genetics.FortuneInt);
        Show(g_fertility, gt_fertility, genetics.FertilityInt);
    }

    private static void Show(CanvasSlider bar, CanvasText label, int percentage)
    {
        bar.Value = Maths.Lerp(bar.Min, bar.Max, percentage / (float)FishGenetics.PerfectTrait);
        label.Text = Percentages[Maths.Clamp(percentage, 0, FishGenetics.PerfectTrait)];
    }
}
