namespace Brinelle.Game.Kit;

// These only switch classes on and off; how that moves is up to the style sheets.
public static partial class UitkJuice
{
    public const long DenyMs = 300;

    /// <summary>How often the kit's running effects look at the clock.</summary>
    public const long TickMs = 16;

    public static bool MotionEnabled { get; set; } = true;

    /// <summary>Starts in a class and drops it, so that the transition away from it plays.</summary>
    public static void EnterFrom(Element? element, string preClass, long delayMs = 30)
    {
        if (element is not null && MotionEnabled)
            Hold(element, preClass, delayMs);
    }

    public static void Pulse(Element? element, string pulseClass, long holdMs = 80) => EnterFrom(element, pulseClass, holdMs);

    /// <summary>Shows a refusal. The colour shows even with motion off.</summary>
    public static void Deny(Element? chip)
    {
        if (chip is null)
            return;

        Pulse(chip, "is-punched", DenyMs);
        Hold(chip, "is-denied", DenyMs);
    }

    /// <summary>Alternates two classes until <see cref="StopLoop"/>, or until the element leaves its panel.</summary>
    public static ScheduledItem? LoopBetween(Element? element, string classA, string classB, long halfPeriodMs)
    {
        if (element is null || !MotionEnabled)
            return null;

        var start = Time.RealNowPrecise;
        var half = Math.Max(1, halfPeriodMs) / 1000.0;
        element.AddClass(classA);
        var loop = element.Every(TickMs, () =>
        {
            var inFirstHalf = (Time.RealNowPrecise - start) % (2 * half) < half;
            element.SetClass(classB, inFirstHalf);
            element.SetClass(classA, !inFirstHalf);
        });
        element.On<DetachEvent>(_ => loop.Pause());
        return loop;
    }

    public static void StopLoop(ScheduledItem? loop, Element? element, string classA, string classB)
    {
        loop?.Pause();
        element?.RemoveClass(classA);
        element?.RemoveClass(classB);
    }

    public static void PopOpenWindow(Element? root)
    {
        Attach(root);
        EnterFrom(root?.FirstWithClass("br-safe-area") ?? root?.FirstWithClass("br-window"), "br-pop-pre");
    }

    public static void ArriveWindow(Element? root)
    {
        if (root?.HasClass("br-arrive") != true)
        {
            PopOpenWindow(root);
            return;
        }

        Attach(root);
        EnterFrom(root, "br-arrive-pre");
    }

    private static void Hold(Element element, string styleClass, long milliseconds)
    {
        element.RemoveClass(styleClass);
        element.AddClass(styleClass);
        element.After(milliseconds, () => element.RemoveClass(styleClass));
    }
}
