namespace Brinelle.Game.Creatures.Ui;

/// <summary>The colour of a gene's gauge: red for a poor gene, through yellow, to green for a perfect one.</summary>
public static class GeneColors
{
    private static readonly Gradient Legacy =
        new() { colors = [Color.Parse("#EA323C"), Color.Parse("#FFC825"), Color.Parse("#99E65F")] };

    public static Color Evaluate(float value) => Legacy.Evaluate(Maths.Clamp01(value));
}
