/*
 * Lays out an element's children as flex items, in rows or columns that may wrap. RunFlex gathers
 * the children in the flow with their starting sizes, breaks them into lines, flexes each line to
 * the room along it, measures it across, and places the boxes only when asked, so the same run can
 * also just measure. The order matters: a row item's height is taken at its flexed width. NaN
 * stands for a size that is not known. The steps pass their results on through two lists that are
 * kept between runs.
 */
using System.Runtime.InteropServices;
using P = Brinelle.Engine.Ui.StyleProperty;

namespace Brinelle.Engine.Ui;

internal sealed partial class LayoutBox
{
    /// <summary>
    /// Absorbs rounding in the sums, so that items that fit exactly neither wrap nor go another
    /// round of sharing.
    /// </summary>
    private const float Tolerance = 0.01f;

    private List<FlexItem>? _items;
    private List<FlexLine>? _lines;

    /// <summary>
    /// A view straight into the list, so edits by ref stay. Take it only after GatherItems, as
    /// adding to the list can leave an older span behind.
    /// </summary>
    private Span<FlexItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Lays the children out in the given content size, and returns the height they need.</summary>
    private float RunFlex(Vector2 inner, bool place)
    {
        var row = IsRow;
        var (mainRoom, crossRoom) = row ? (inner.X, inner.Y) : (inner.Y, inner.X);
        var columnGap = Known(Style.Pixels(P.ColumnGap, inner.X));
        var rowGap = Known(Style.Pixels(P.RowGap, inner.Y));
        var (mainGap, crossGap) = row ? (columnGap, rowGap) : (rowGap, columnGap);

        GatherItems(inner, row);
        if (Items.IsEmpty)
            return 0;

        BreakIntoLines(mainRoom, mainGap);
        // Starting one gap below zero cancels the gap added after the last line: lines of 20 and
        // 30 with a gap of 5 give -5 + 25 + 35 = 55.
        var (longest, crossTotal) = (0f, -crossGap);
        foreach (ref var line in CollectionsMarshal.AsSpan(_lines))
        {
            var items = Items.Slice(line.First, line.Count);
            var gaps = mainGap * (items.Length - 1);
            // With unknown room there is nothing to share out, and the items keep their limited
            // basis.
            if (!float.IsNaN(mainRoom))
                Flex(items, mainRoom - gaps, row);
            line.Length = OuterLength(items) + gaps;
            // A single unwrapped line fills the known room across; wrapped lines are as thick as
            // their thickest item.
            line.Thickness = MeasureAcross(items, row, Style.FlexWrap == FlexWrap.NoWrap ? crossRoom : float.NaN);
            longest = Math.Max(longest, line.Length);
            crossTotal += line.Thickness + crossGap;
        }

        if (place)
            PlaceLines(new Vector2(mainRoom, crossRoom), new Vector2(mainGap, crossGap), crossRoom - crossTotal);
        return row ? crossTotal : longest;
    }

    private void GatherItems(Vector2 inner, bool row)
    {
        (_items ??= []).Clear();
        foreach (var child in element.Parts)
        {
            var box = child.Box;
            if (!box.IsInFlow)
                continue;

            box.EnterContainer(inner);
            var cross = box.Given(!row);
            // An item with a ratio and a known main size does not stretch, since its cross size
            // can follow from those.
            var stretches = float.IsNaN(cross) && AlignmentOf(box) == Align.Stretch && box.AutoMargins(!row) == 0
                && !(box.Ratio > 0 && !float.IsNaN(box.Given(row)));
            var crossRoom = (row ? inner.Y : inner.X) - box.Margin.Along(!row);
            // Without wrapping, the line's thickness is the container's, so a stretched item can
            // be measured at its final cross size now.
            if (stretches && Style.FlexWrap == FlexWrap.NoWrap && !(row && child is Image))
                cross = crossRoom;
            // A column item needs its width here, because its height below depends on it. A row
            // item's height may stay NaN until MeasureAcross.
            if (!row)
                cross = box.Limit(float.IsNaN(cross) ? box.FittedWidth(crossRoom, box.Given(false)) : cross, horizontal: true);

            // The flex basis comes first, then the given size, then the size of the content.
            var basis = box.Sized(P.FlexBasis, row);
            basis = float.IsNaN(basis) ? box.Given(row) : basis;
            if (float.IsNaN(basis))
                basis = row ? box.FittedWidth(float.PositiveInfinity, cross) : box.HeightAt(cross);

            _items.Add(new FlexItem
            {
                Box = box,
                Basis = Math.Max(basis, box.Frame.Along(row)),
                Main = box.Limit(basis, row),
                Cross = cross,
                Margins = box.Margin.Along(row),
                Stretches = stretches,
            });
        }
    }

    private void BreakIntoLines(float room, float gap)
    {
        (_lines ??= []).Clear();
        var wraps = Style.FlexWrap == FlexWrap.Wrap;
        var (first, used) = (0, 0f);
        for (var i = 0; i < Items.Length; i++)
        {
            var length = Items[i].Main + Items[i].Margins;
            // An item too long for the room still gets a line, as the first on a line never
            // breaks. Used includes a gap after each item: with room 100 and gap 10, items of 40
            // and 50 fit (50 + 50), and a third of 20 wraps (110 + 20). Unknown room compares
            // false and never breaks.
            if (wraps && i > first && used + length > room + Tolerance)
            {
                _lines.Add(new FlexLine { First = first, Count = i - first });
                (first, used) = (i, 0);
            }
            used += length + gap;
        }
        _lines.Add(new FlexLine { First = first, Count = Items.Length - first });
    }

    /// <summary>Grows or shrinks a line's items to fill it. One that meets a limit keeps it; the rest share again.</summary>
    private static void Flex(Span<FlexItem> items, float room, bool row)
    {
        var grows = OuterLength(items) < room + Tolerance;
        // Shrinking is weighted by basis, so larger items give up more: bases of 100 and 300 with
        // equal factors, short by 100, lose 25 and 75.
        foreach (ref var item in items)
            item.Weight = grows ? item.Box.Style.FlexGrow : item.Box.ShrinkFactor(row) * item.Basis;

        while (true)
        {
            var (spare, weights) = (room, 0f);
            foreach (ref var item in items)
            {
                spare -= item.Margins + (item.Weight > 0 ? item.Basis : item.Main);
                weights += item.Weight;
            }
            if (weights <= 0)
                return;

            var overshoot = 0f;
            foreach (ref var item in items)
            {
                if (item.Weight <= 0)
                    continue;
                // Growth weights that sum to less than 1 leave room unfilled: a lone weight of 0.5
                // takes half of the spare.
                var wanted = item.Basis + spare * item.Weight / (grows ? Math.Max(1, weights) : weights);
                item.Main = item.Box.Limit(Math.Max(wanted, item.Box.AutomaticMinimum(row, item.Cross)), row);
                item.Correction = item.Main - wanted;
                overshoot += item.Correction;
            }
            // Written as a negation so that NaN also ends the loop.
            if (!(Math.Abs(overshoot) >= Tolerance))
                return;

            // Settles the items whose limits pushed the same way as the total. At least one must
            // have, so the loop ends. Three items of basis 0 and weight 1 in 300 want 100 each; if
            // one is capped at 50, the next round gives the others 125.
            foreach (ref var item in items)
                item.Weight = item.Correction * overshoot > 0 ? 0 : item.Weight;
        }
    }

    private float ShrinkFactor(bool row)
    {
        if (Style.FlexShrink != StyleProperties.AutomaticShrink)
            return Style.FlexShrink;
        // By default, a size set in pixels holds firm and other sizes give way.
        return Style[row ? P.Width : P.Height].Length.IsPixels ? 0 : 1;
    }

    private float AutomaticMinimum(bool row, float cross)
    {
        var content = row ? AutomaticMinimumWidth() : AutomaticMinimumHeight(cross);
        // A given size below the content's caps the minimum; a NaN one compares false and leaves
        // the content's.
        return content > Given(row) ? Given(row) : content;
    }

    private static float OuterLength(Span<FlexItem> items)
    {
        var length = 0f;
        foreach (ref var item in items)
            length += item.Main + item.Margins;
        return length;
    }

    private static float MeasureAcross(Span<FlexItem> items, bool row, float fixedThickness)
    {
        var thickest = 0f;
        foreach (ref var item in items)
        {
            // Runs after Flex, because the height depends on the final width.
            if (row && float.IsNaN(item.Cross))
                item.Cross = item.Box.HeightAt(item.Main);
            item.Cross = item.Box.Limit(item.Cross, !row);
            thickest = Math.Max(thickest, item.Cross + item.Box.Margin.Along(!row));
        }
        return float.IsNaN(fixedThickness) ? thickest : fixedThickness;
    }

    /// <summary>Here X runs along the lines and Y across them.</summary>
    private void PlaceLines(Vector2 room, Vector2 gap, float spareAcross)
    {
        var spread = SpareRoom.Of(Style.AlignContent, spareAcross, _lines!.Count);
        // Stretched lines share the spare room evenly: 30 over three lines adds 10 to each.
        // Missing room does not thin them.
        var extra = Style.AlignContent == Align.Stretch ? Math.Max(0, spareAcross) / _lines.Count : 0;
        var across = spread.Lead;
        foreach (var line in _lines)
        {
            PlaceLine(line with { Thickness = line.Thickness + extra }, room.X, gap.X, across);
            across += line.Thickness + extra + gap.Y + spread.Between;
        }
    }

    private void PlaceLine(FlexLine line, float room, float gap, float across)
    {
        var row = IsRow;
        var reversed = Style.FlexDirection is FlexDirection.RowReverse or FlexDirection.ColumnReverse;
        var items = Items.Slice(line.First, line.Count);
        var autoMargins = 0;
        foreach (ref var item in items)
            autoMargins += item.Box.AutoMargins(row);

        var spare = room - line.Length;
        // Auto margins take the spare room before JustifyContent sees it: 60 over three margins is
        // 20 each.
        var autoMargin = autoMargins > 0 ? Math.Max(0, spare) / autoMargins : 0;
        var spread = autoMargin > 0 ? default : SpareRoom.Of(Style.JustifyContent, spare, items.Length);
        var along = spread.Lead;
        foreach (ref var item in items)
        {
            var box = item.Box;
            var outer = item.Main + item.Margins + box.AutoMargins(row) * autoMargin;
            // Reversed items are mirrored from the far end: in 100, items of 30 and 20 without
            // gaps start at 70 and 50.
            var main = (reversed ? room - along - outer : along) + (box.HasAutoMarginBefore(row) ? autoMargin : 0);
            along += outer + gap + spread.Between;

            var thickness = line.Thickness - box.Margin.Along(!row);
            var size = item.Stretches ? box.Limit(thickness, !row) : item.Cross;
            var cross = across + OffsetAcross(box, thickness - size, !row);
            // The nudge moves only this box; the next one's position was fixed above without it.
            var x = Frame.Left + box.Margin.Left + box.Nudge(P.Left, P.Right) + (row ? main : cross);
            var y = Frame.Top + box.Margin.Top + box.Nudge(P.Top, P.Bottom) + (row ? cross : main);
            box.Place(row ? new Rect(x, y, item.Main, size) : new Rect(x, y, size, item.Main));
        }
    }

    private float OffsetAcross(LayoutBox box, float spare, bool horizontal)
    {
        // Auto margins win over alignment. Of 40 spare, one margin before gets 40, one on both
        // sides 20, and one only after leaves the offset 0.
        if (box.AutoMargins(horizontal) is > 0 and var count)
            return box.HasAutoMarginBefore(horizontal) ? Math.Max(0, spare) / count : 0;
        return SpareRoom.Of(AlignmentOf(box), spare, 1).Lead;
    }

    private struct FlexItem
    {
        public LayoutBox Box;
        public float Basis;
        public float Main;
        public float Cross;
        public float Margins;
        public bool Stretches;

        /// <summary>The item's share of the spare or missing room; zero once its size is settled.</summary>
        public float Weight;

        /// <summary>
        /// How far the limits moved the item from the size it wanted: positive when raised,
        /// negative when cut.
        /// </summary>
        public float Correction;
    }

    /// <summary>
    /// First and Count index into Items. Length includes margins and gaps, Thickness the margins
    /// across.
    /// </summary>
    private record struct FlexLine(int First, int Count, float Length, float Thickness);
}
