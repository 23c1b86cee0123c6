namespace Brinelle.Engine.Ui;

/// <summary>The axis along which children are laid out.</summary>
public enum FlexDirection
{
    Column,
    Row,
    ColumnReverse,
    RowReverse,
}
