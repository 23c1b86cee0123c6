namespace Brinelle.Game.Hud;

/// <summary>
/// Moves the boxes that float over fish apart, and into the part of the screen that the HUD leaves free, so that each
/// stays readable however the fish crowd. Boxes nearer the top keep their places; those below them give way downwards.
/// Points are screen pixels from the bottom left.
/// </summary>
public static class OverlaySpread
{
    /// <summary>Between two boxes that had to give way, so that their rims do not touch.</summary>
    public const float Gap = 4f;

    /// <summary>Moves each box in place. <paramref name="order"/> is scratch space, so that a frame allocates nothing.</summary>
    public static void Spread(List<Rect> boxes, Rect bounds, List<int> order)
    {
        order.Clear();
        for (var i = 0; i < boxes.Count; i++)
        {
            boxes[i] = Inside(boxes[i], bounds);
            InsertByTop(order, boxes, i);
        }

        for (var placed = 0; placed < order.Count; placed++)
            boxes[order[placed]] = BelowThoseAbove(boxes, order, placed, bounds);
    }

    private static Rect Inside(Rect box, Rect bounds) => box with
    {
        X = Maths.Clamp(box.X, bounds.X, MathF.Max(bounds.X, bounds.XMax - box.Width)),
        Y = Maths.Clamp(box.Y, bounds.Y, MathF.Max(bounds.Y, bounds.YMax - box.Height)),
    };

    /// <summary>Highest first, and left first at the same height, so that the same crowd always spreads the same way.</summary>
    private static void InsertByTop(List<int> order, List<Rect> boxes, int index)
    {
        var at = order.Count;
        while (at > 0 && IsBefore(boxes[index], boxes[order[at - 1]]))
            at--;

        order.Insert(at, index);
    }

    private static bool IsBefore(Rect box, Rect other) => box.YMax > other.YMax || (box.YMax == other.YMax && box.X < other.X);

    /// <summary>
    /// Each move goes below a box that is already placed, so the search ends after as many moves as there are such boxes.
    /// At the foot of the bounds a box stays, over whatever is there: it may be one of many fish at the bottom.
    /// </summary>
    private static Rect BelowThoseAbove(List<Rect> boxes, List<int> order, int placed, Rect bounds)
    {
        var box = boxes[order[placed]];
        for (var moves = 0; moves < placed; moves++)
        {
            var above = FirstOverlap(boxes, order, placed, box);
            if (above is not { } over)
                break;

            box = box with { Y = over.Y - Gap - box.Height };
        }

        return box with { Y = MathF.Max(box.Y, bounds.Y) };
    }

    private static Rect? FirstOverlap(List<Rect> boxes, List<int> order, int placed, Rect box)
    {
        for (var i = 0; i < placed; i++)
        {
            var other = boxes[order[i]];
            var crosses = box.X < other.XMax + Gap && other.X < box.XMax + Gap
                && box.Y < other.YMax + Gap && other.Y < box.YMax + Gap;
            if (crosses)
                return other;
        }

        return null;
    }
}
