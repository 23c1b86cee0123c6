namespace Brinelle.Engine.Ui;

/// <summary>The axis along which children are laid out.</summary>
public enum FlexDirection
{
    /// <summary>From top to bottom.</summary>
    Column,

    /// <summary>From left to right.</summary>
    Row,

    /// <summary>From bottom to top.</summary>
    ColumnReverse,

    /// <summary>From right to left.</summary>
    RowReverse,
}
