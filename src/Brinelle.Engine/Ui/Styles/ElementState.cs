namespace Brinelle.Engine.Ui;

/// <summary>The states that selectors can ask for.</summary>
[Flags]
internal enum ElementState
{
    None = 0,
    Hover = 1,
    Active = 2,
    Focus = 4,
    FocusWithin = 8,
    Checked = 16,
    Disabled = 32,
    FirstChild = 64,
    LastChild = 128,
    Odd = 256,
    Root = 512,
}
