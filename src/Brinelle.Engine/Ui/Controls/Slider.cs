namespace Brinelle.Engine.Ui;

/// <summary>A slider for any number, from 0 to 1 unless given other limits.</summary>
public class Slider() : RangeField<float>(1)
{
    /// <inheritdoc/>
    protected override float Nearest(double exact) => (float)exact;
}
