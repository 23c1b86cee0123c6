/*
 * Measures and paints the text of its owner field and turns panel points into text indices. The
 * caret and selection indices belong to the owner, while this view keeps the slide. Painting first
 * settles the slide from the caret, then draws selection, text and caret from one shared origin.
 * IndexAt adds the slide back, so a press is matched to the text as last painted.
 */
using SkiaSharp;

namespace Brinelle.Engine.Ui;

/// <summary>The inside of a text field: its text, selection and caret, slid along to keep the caret in sight.</summary>
internal sealed class TextFieldView : TextElement
{
    private const float CaretWidth = 3;

    private readonly TextField _field;
    private readonly SKPaint _brush = new() { IsAntialias = true };
    private readonly List<SKRect> _selection = [];
    private Vector2 _slide;

    public TextFieldView(TextField owner)
    {
        _field = owner;
        RichText = false;
    }

    private static Color DefaultSelection => new(0.37f, 0.75f, 0.85f, 0.5f);

    /// <summary>
    /// Sets the box before handing out the layout, so that caret positions are asked for against
    /// the current content size.
    /// </summary>
    private TextLayout Arranged
    {
        get
        {
            var shaped = Shaped;
            shaped.Box = ContentRect.Size;
            return shaped;
        }
    }

    public int IndexAt(Vector2 panelPoint) => Arranged.CaretNearest(PanelToLocal(panelPoint) - ContentRect.Min + _slide);

    /// <summary>The index that stands so many lines below another.</summary>
    public int IndexInLine(int index, int lines)
    {
        // Aims at the middle of the target line: a caret with its middle at 30 and a height of 20
        // looks at 10 for one line up.
        var caret = Arranged.CaretAt(index);
        return Arranged.CaretNearest(new Vector2(caret.Left, caret.MidY + caret.Height * lines));
    }

    // Typing never widens the field.
    protected internal override Vector2 MeasureContent(float width) => Shaped.Measure(width) with { X = 0 };

    internal override float NarrowestContent() => 0;

    protected override void OnPaint(SKCanvas canvas)
    {
        // Without the focus index 0 is used, which slides the text back to its start.
        var caret = Arranged.CaretAt(_field.HasFocus ? _field.CursorIndex : 0);
        SlideTo(caret);
        var origin = ContentRect.Min - _slide;
        if (_field.HasFocus)
            PaintSelection(canvas, origin);
        PaintText(canvas, origin);
        if (!_field.HasFocus || _field.ReadOnly || !_field.Editor.IsCaretLit)
            return;

        _brush.Color = (Resolved.CustomColor("--caret-color") ?? Resolved.Color).ToSkia();
        canvas.DrawRect(origin.X + caret.Left, origin.Y + caret.Top, CaretWidth, caret.Height, _brush);
    }

    private void SlideTo(SKRect caret)
    {
        var (room, first, last) = (ContentRect.Size, Arranged.CaretAt(0), Arranged.CaretAt(Text.Length));
        var width = room.X - CaretWidth;
        _slide = _field.Multiline
            ? new Vector2(0, Slide(_slide.Y, caret.Top, caret.Bottom - room.Y, first.Top, last.Bottom - room.Y))
            : new Vector2(Slide(_slide.X, caret.Left, caret.Left - width, first.Left, last.Left - width), 0);
    }

    /// <summary>Moves as little as shows the caret, and never past the text's own ends.</summary>
    private static float Slide(float slide, float most, float least, float start, float end)
    {
        // Widening the range to include 0 keeps the lower limit from exceeding the upper one, even
        // when the text is shorter than the room.
        slide = Math.Clamp(slide, Math.Min(start, 0), Math.Max(end, 0));
        // With a width of 100, a caret at 130 and text ending at 150, a slide of 0 becomes 30. The
        // upper limit is applied last, so a caret taller than the room shows its top.
        return Math.Min(Math.Max(slide, least), most);
    }

    private void PaintSelection(SKCanvas canvas, Vector2 origin)
    {
        Arranged.SelectionBoxes(_field.CursorIndex, _field.SelectionIndex, _selection);
        _brush.Color = (Resolved.CustomColor("--selection-color") ?? DefaultSelection).ToSkia();
        foreach (var box in _selection)
            canvas.DrawRect(origin.X + box.Left, origin.Y + box.Top, box.Width, box.Height, _brush);
    }
}
