namespace Brinelle.Engine.Ui;

/// <summary>Whether children that do not fit start a new line.</summary>
public enum FlexWrap
{
    /// <summary>Everything on one line, shrinking as it must.</summary>
    NoWrap,

    /// <summary>A child that does not fit starts the next line.</summary>
    Wrap,
}
