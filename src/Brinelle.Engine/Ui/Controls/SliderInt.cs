namespace Brinelle.Engine.Ui;

/// <summary>A slider for whole numbers, from 0 to 100 unless given other limits.</summary>
public class SliderInt() : RangeField<int>(100)
{
    /// <inheritdoc/>
    protected override int Nearest(double exact) => (int)Math.Round(exact);
}
