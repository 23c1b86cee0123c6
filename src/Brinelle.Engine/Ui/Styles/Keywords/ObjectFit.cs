namespace Brinelle.Engine.Ui;

/// <summary>How an image element sizes its picture.</summary>
public enum ObjectFit
{
    /// <summary>Whole, as large as fits, in its own shape.</summary>
    Contain,

    /// <summary>Over the whole box, in its own shape; what overhangs is cut off.</summary>
    Cover,

    /// <summary>Stretched over the whole box, whatever its shape.</summary>
    Fill,
}
