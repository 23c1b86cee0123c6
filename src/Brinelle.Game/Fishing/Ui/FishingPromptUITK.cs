/*
 * Shows one prompt, with a picture that depends on whether a controller is connected. Cast, Reel
 * and Visit start invisible and are placed beside the pointer every frame; Tab and Chat stay where
 * the layout has them and are not displayed on mobile. OnShown ends by running OnFrame once, so
 * the picture is right from the start.
 */
namespace Brinelle.Game.Fishing.Ui;

/// <summary>One control prompt: a picture of the button and a word. Those about the water follow the pointer.</summary>
public sealed class FishingPromptUITK : UitkPanel
{
    public static readonly Vector2 CursorOffset = new(60, 40);

    private const float HalfGlyph = 32.5f;

    /// <summary>The label's outline reaches a little beyond its box.</summary>
    private const float EdgeMargin = 16f;

    [Authored] private PromptId _id;
    [Authored] private string _localizationKey = "";
    [Authored] private Picture? _keyboardSprite;
    [Authored] private Picture? _controllerSprite;

    private Element? _prompt;
    private Element? _icon;
    private bool _controllerConnected;
    private bool _controllerStateKnown;
    private bool _cursorPlaced;

    public enum PromptId
    {
        Cast,
        Reel,
        Visit,
        Tab,
        Chat,
    }

    /// <summary>
    /// Rests on the order of PromptId: a value placed before Tab follows the pointer, one placed
    /// after it does not.
    /// </summary>
    public bool IsControlVariant => _id < PromptId.Tab;

    protected override int? SortingOrder => 4;

    protected override void OnShown()
    {
        Root.Name = $"FishingPrompt-{_id}-container";
        _prompt = Find("fish-prompt-root");
        _icon = Find("fish-prompt-icon");
        _prompt.AddClass(IsControlVariant ? "fish-prompt__root--control" : "fish-prompt__root--screen");
        _prompt.SetClass("fish-prompt__root--tab", _id == PromptId.Tab);
        _prompt.SetClass("fish-prompt__root--chat", _id == PromptId.Chat);
        if (IsControlVariant)
            _prompt.Style.Visibility = Visibility.Hidden;
        else if (PlatformProfile.IsMobile)
            _prompt.SetDisplayed(false);

        Find<LocalizedLabel>("fish-prompt-label").SetKey(_localizationKey);
        // Forgetting the controller state makes RefreshGlyph write the picture to the icon just
        // found, even if nothing was plugged in or out.
        _cursorPlaced = _controllerStateKnown = false;
        OnFrame();
    }

    protected override void OnFrame()
    {
        RefreshGlyph();
        if (IsControlVariant)
            FollowPointer();
    }

    private static bool IsControllerConnected()
    {
        for (var i = 0; i < Gamepad.Connected.Count; i++)
        {
            // An entry with an empty name does not count as a controller, so the length of the
            // list is not enough.
            if (Gamepad.Connected[i].Length > 0)
                return true;
        }

        return false;
    }

    private void RefreshGlyph()
    {
        var connected = IsControllerConnected();
        if (_controllerStateKnown && connected == _controllerConnected)
            return;

        _controllerStateKnown = true;
        _controllerConnected = connected;
        _icon?.Style.BackgroundImage = connected ? _controllerSprite : _keyboardSprite;
    }

    private void FollowPointer()
    {
        var panel = Root.Layout;
        // The display's size is a divisor below and the panel's size a bound, so nothing is placed
        // until both are known.
        var hasRoom = Display.Width > 0 && Display.Height > 0 && panel.Width > 0 && panel.Height > 0;
        if (_prompt is not { IsAttached: true } || !hasRoom)
            return;

        // Beside a pointer at the edge of the screen, the prompt stays whole on it.
        var point = UiLayers.Flip(Pointer.Position);
        // Scales screen pixels to panel units. On a display 1920 wide with a panel of 1280, a
        // pointer at 960 gives 640 + 60 - 32.5 = 667.5.
        var left = panel.Width * point.X / Display.Width + CursorOffset.X - HalfGlyph;
        var top = panel.Height * point.Y / Display.Height + CursorOffset.Y - HalfGlyph;
        // The left margin is applied last, so it wins when the prompt is too wide for the panel.
        _prompt.Style.Left = MathF.Max(EdgeMargin, MathF.Min(left, panel.Width - _prompt.Layout.Width - EdgeMargin));
        _prompt.Style.Top = MathF.Max(EdgeMargin, MathF.Min(top, panel.Height - _prompt.Layout.Height - EdgeMargin));

        // Over a button a press does not reach the water, and the button says what it does.
        _prompt.Style.Visibility = UitkPanelUtil.IsPointerOverUitkElement(Pointer.Position) ? Visibility.Hidden
            : Visibility.Visible;
        _cursorPlaced = true;
    }
}
