namespace Brinelle.Engine.Ui;

/// <summary>Whether children that do not fit start a new line.</summary>
public enum FlexWrap
{
    NoWrap,
    Wrap,
}
