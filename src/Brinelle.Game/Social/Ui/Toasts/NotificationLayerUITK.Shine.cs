/*
 * Moves a band of light across a toast card by restyling one child element on a repeating tick.
 * StartShine fixes a start time for the row, UpdateShine turns the age since then into progress,
 * and Sweep turns progress into place and opacity.
 */
namespace Brinelle.Game.Social.Ui;

// The band of light that sweeps over each card now and then.
public sealed partial class NotificationLayerUITK
{
    private const float ShinePeriodSeconds = 8f;
    private const float ShineSweepSeconds = 2f;
    private const float ShineWidthShare = 0.12f;
    private const float ShineHeightShare = 1.8f;

    // Of the 24.6 degrees by which the sheet tilts the band.
    private const float ShineCosine = 0.9092361f;
    private const float ShineSine = 0.4162808f;

    private static void Sweep(Element shine, Rect card, float progress)
    {
        var width = ShineWidthShare * card.Width;
        var height = ShineHeightShare * card.Height;
        // Half the tilted band's horizontal extent. Left runs from -reach to the card's width plus
        // reach, so the sweep begins and ends beyond the edges.
        var reach = (width * ShineCosine + height * ShineSine) / 2f;
        var eased = progress * progress * (3f - 2f * progress);
        shine.Style.Width = width;
        shine.Style.Height = height;
        shine.Style.Left = eased * (card.Width + 2f * reach) - reach;
        shine.Style.Opacity = MathF.Sin(progress * MathF.PI);
    }

    private void StartShine(Row row)
    {
        var start = Time.RealNowPrecise;
        row.Shine?.Every(UitkJuice.TickMs, () => UpdateShine(row.Shine, Time.RealNowPrecise - start));
    }

    private void UpdateShine(Element shine, double age)
    {
        shine.Style.Visibility = UitkJuice.MotionEnabled ? Visibility.Visible : Visibility.Hidden;
        if (!_visible || !UitkJuice.MotionEnabled)
            return;

        // Negative for the first 6 of every 8 seconds, when the band rests; at age 7 it is (7 - 6)
        // / 2 = 0.5, mid-sweep.
        var progress = ((float)(age % ShinePeriodSeconds) - (ShinePeriodSeconds - ShineSweepSeconds)) / ShineSweepSeconds;
        if (progress >= 0f && shine.Parent is { IsDisplayed: true } card)
            Sweep(shine, card.Layout, progress);
        else
            shine.Style.Opacity = 0f;
    }
}
