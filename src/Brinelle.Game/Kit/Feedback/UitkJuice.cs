using System.Runtime.CompilerServices;

namespace Brinelle.Game.Kit;

/// <summary>How controls answer the pointer: the pressed look, hover and click sounds, and click telemetry.</summary>
public static partial class UitkJuice
{
    private const string PressedClass = "br-juice-pressed";
    private const float HoverRepeatSeconds = 0.12f;

    [ProcessWide]
    private static readonly ConditionalWeakTable<Element, object?> AttachedRoots = [];

    private static float _lastHoverTime;
    private static Element? _lastHoveredControl;

    public static bool TelemetryEnabled { get; set; } = true;

    /// <summary>Plays the hover sound of a control; the game's sounds fill it at start-up.</summary>
    public static Door<Action> HoverSound { get; } = new("UitkJuice.HoverSound", "sounds (SoundManager)");

    /// <summary>Plays the click sound of a control; the game's sounds fill it at start-up.</summary>
    public static Door<Action> ClickSound { get; } = new("UitkJuice.ClickSound", "sounds (SoundManager)");

    /// <summary>Records a usage event by name, text and number; the game's telemetry fills it at start-up.</summary>
    public static Door<Action<string, string?, double>> Telemetry { get; } =
        new("UitkJuice.Telemetry", "telemetry (TelemetryManager)");

    public static void Attach(Element? root)
    {
        if (root is null || LiesInAttachedRoot(root) || !AttachedRoots.TryAdd(root, null))
            return;

        root.SetClass("br-reduced-motion", !MotionEnabled);
        root.On<PointerOverEvent>(over => RequestHoverSound(PressableControl(over)), Phase.Trickle);
        root.On<PointerDownEvent>(down => PressableControl(down)?.AddClass(PressedClass), Phase.Trickle);
        root.On<PointerUpEvent>(Unpress, Phase.Trickle);
        root.On<CaptureLostEvent>(Unpress, Phase.Trickle);
        root.On<PointerCancelEvent>(Unpress, Phase.Trickle);
        root.On<ClickEvent>(OnClick, Phase.Trickle);
    }

    /// <summary>A second set of hooks further in would play every click twice.</summary>
    private static bool LiesInAttachedRoot(Element element) =>
        element.Parent is { } parent && (AttachedRoots.TryGetValue(parent, out _) || LiesInAttachedRoot(parent));

    private static Element? InteractiveControl(UiEvent sent)
    {
        for (var element = sent.Target; element is not null && element != sent.Current; element = element.Parent)
        {
            if (element is Button or Toggle or Slider or SliderInt or Dropdown or TextField || element.HasClass("br-interactive"))
                return element;
        }

        return null;
    }

    private static Element? PressableControl(UiEvent sent) =>
        InteractiveControl(sent) is { Enabled: true } control and not (TextField or Dropdown) ? control : null;

    private static void Unpress(PointerEvent sent) => InteractiveControl(sent)?.RemoveClass(PressedClass);

    private static void RequestHoverSound(Element? control)
    {
        if (control is null || (control == _lastHoveredControl && Time.RealNow - _lastHoverTime < HoverRepeatSeconds))
            return;

        _lastHoveredControl = control;
        _lastHoverTime = Time.RealNow;
        if (!PlatformProfile.IsMobile)
            HoverSound.Open();
    }

    private static void OnClick(ClickEvent click)
    {
        if (PressableControl(click) is not { } control)
            return;

        ClickSound.Open();
        if (!TelemetryEnabled)
            return;

        var rootName = click.Current.Name.Length > 0 ? click.Current.Name : "unknown";
        var controlName = control.Name.Length > 0 ? control.Name : control.GetType().Name;
        Telemetry.Open("ui_click", $"{rootName}/{controlName}", 0);
    }
}
