namespace Brinelle.Engine.Ui;

/// <summary>The keyboard that a text field asks for on a device that shows one.</summary>
public enum OnScreenKeyboard
{
    Default,
    NumberPad,
    NumbersAndPunctuation,
}
