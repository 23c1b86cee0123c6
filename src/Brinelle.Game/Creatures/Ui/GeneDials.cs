namespace Brinelle.Game.Creatures.Ui;

/// <summary>The three gene dials of a row, a card or a parent: "size", "fortune" and "fertility" after a common prefix.</summary>
public sealed class GeneDials(Element root, string prefix)
{
    public GeneRow Size { get; } = new(root, prefix + "size");
    public GeneRow Fortune { get; } = new(root, prefix + "fortune");
    public GeneRow Fertility { get; } = new(root, prefix + "fertility");

    public void SetIcons(Picture? size, Picture? fortune, Picture? fertility)
    {
        Size.Icon.Style.BackgroundImage = size;
        Fortune.Icon.Style.BackgroundImage = fortune;
        Fertility.Icon.Style.BackgroundImage = fertility;
    }

    /// <summary>Each dial takes the colour of its value.</summary>
    public void Show(FishGenetics genes)
    {
        Size.Show(genes.SizeInt, GeneColors.Evaluate(genes.SizeNormalized));
        Fortune.Show(genes.FortuneInt, GeneColors.Evaluate(genes.FortuneNormalized));
        Fertility.Show(genes.FertilityInt, GeneColors.Evaluate(genes.FertilityNormalized));
    }

    /// <summary>One gene. Not every layout has an icon or a caption, so those are looked for only when asked for.</summary>
    public sealed class GeneRow(Element host, string name)
    {
        public Element Root => host.Find(name);
        public Element Icon => host.Find(name + "-icon");
        public Label Caption => host.Find<Label>(name + "-label");
        public RadialFillElement Fill { get; } = host.Find<RadialFillElement>(name + "-fill");
        public Label Value { get; } = host.Find<Label>(name + "-value");

        public void Show(int percent, Color color)
        {
            Fill.fill = percent / (float)FishGenetics.PerfectTrait;
            Fill.fillColor = color;
            Value.Text = $"{percent}";
        }
    }
}
