/*
 * Animates shop cards through timers on their elements. CentreGlow and WiggleOnHover attach
 * handlers, while SetGlowShown starts or stops the halo's timer at each call and keeps it in the
 * glow's UserData, which nothing else may overwrite.
 */
using Brinelle.Game.Sound;

namespace Brinelle.Game.Shopping.Ui;

/// <summary>How a shop card moves: its icon wiggles under the pointer, and a halo turns behind it while it is selected.</summary>
public static class ShopCardMotion
{
    public const float GlowBoxSize = 144f;

    private const float WiggleDegrees = 15f;
    private const long WiggleMs = 500;
    private const float SwollenScale = 1.2f;
    private const float FullTurn = 360f;
    private const long GlowStartMs = 30;
    private const long GlowStepMs = 1000;
    private const int StepsPerBreath = 3;
    private const int StepsPerTurn = 5;

    /// <summary>
    /// Placed anew whenever the icon's layout changes. An icon centred at x = 100 puts the halo's
    /// left edge at 100 - 72 = 28.
    /// </summary>
    public static void CentreGlow(Element glow, Element icon) => icon.On<GeometryEvent>(_ =>
    {
        glow.Style.Left = icon.Layout.Center.X - GlowBoxSize / 2f;
        glow.Style.Top = icon.Layout.Center.Y - GlowBoxSize / 2f;
    });

    public static void WiggleOnHover(Element card, Element icon)
    {
        ScheduledItem? wiggle = null;
        card.On<PointerEnterEvent>(_ =>
        {
            if (card.HasClass(ShopPanelUITK.ForceLockedClass))
                return;

            AudioManager.Play(sounds => sounds.shop.hover);
            icon.Style.Rotate = WiggleDegrees;
            // Stops the timer of an earlier entry, or two would flip the angle against each other.
            wiggle?.Pause();
            wiggle = icon.Every(WiggleMs, () => icon.Style.Rotate = -icon.Style.Rotate, firstAfter: WiggleMs);
        });
        card.On<PointerLeaveEvent>(_ =>
        {
            wiggle?.Pause();
            icon.Style.Rotate = 0f;
        });
    }

    public static void SetGlowShown(Element? glow, bool shown)
    {
        if (glow is null)
            return;

        glow.SetDisplayed(shown);
        (glow.UserData as ScheduledItem)?.Pause();
        glow.Style.Scale = Vector2.One;
        glow.Style.Rotate = 0f;
        var step = 0;
        glow.UserData = shown ? glow.Every(GlowStepMs, () => PoseGlow(glow, step++), firstAfter: GlowStartMs) : null;
    }

    /// <summary>
    /// Integer division makes the stages: steps 0 to 2 are swollen, 3 to 5 normal, 6 to 8 swollen
    /// again. The angle is 360 for steps 0 to 4 and 720 for 5 to 9.
    /// </summary>
    private static void PoseGlow(Element glow, int step)
    {
        glow.Style.Scale = new Vector2(step / StepsPerBreath % 2 == 0 ? SwollenScale : 1f);
        glow.Style.Rotate = FullTurn * (1 + step / StepsPerTurn);
    }
}
