/*
 * Shows one text in a limited space, a page at a time. Show stores the text and returns to its
 * first page; Repaginate then has Paginate measure and cut it, and ShowPage fills the label and
 * sets the controls. A geometry event of the well repeats this from Repaginate on, keeping the
 * page index, so a text given before layout is cut once there is a size.
 */
namespace Brinelle.Game.Discovery.Ui;

/// <summary>Cuts the fishdex card's description into pages that fit its well, and turns them.</summary>
internal sealed class DescriptionPager
{
    /// <summary>Kept free for the page controls.</summary>
    private const float DescPagerSpace = 40f;

    private const int MaxDescPages = 16;

    private readonly Element _well;
    private readonly Label _label;
    private readonly Element _controls;
    private readonly Label _pageNumber;
    private readonly Button _previous;
    private readonly Button _next;
    private List<string> _descPages = [];
    private string _descText = "";
    private int _descPageIndex;

    public DescriptionPager(Element root)
    {
        _well = root.Find("fishdex-info-desc-well");
        _label = root.Find<Label>("fishdex-info-desc");
        _controls = root.Find("fishdex-desc-pager");
        _pageNumber = root.Find<Label>("fishdex-desc-page");
        _previous = root.Find<Button>("fishdex-desc-prev");
        _next = root.Find<Button>("fishdex-desc-next");
        _previous.Clicked += () => ShowPage(_descPageIndex - 1);
        _next.Clicked += () => ShowPage(_descPageIndex + 1);
        _well.On<GeometryEvent>(_ => Repaginate());
    }

    /// <summary>Pages end at white space where they can; the last one takes whatever is left.</summary>
    public static List<string> Slice(string text, Func<string, bool> fits)
    {
        var pages = new List<string>();
        while (text.Length > 0)
        {
            var cut = pages.Count == MaxDescPages - 1 || fits(text) ? text.Length
                : BackToWhiteSpace(text, LongestFit(text, fits));
            pages.Add(text[..cut].TrimEnd());
            text = text[cut..].TrimStart();
        }

        return pages;
    }

    public void Show(string? text)
    {
        _descText = text ?? "";
        _descPageIndex = 0;
        Repaginate();
    }

    /// <summary>
    /// Halves the gap between a length taken to fit and one that does not: if 6 of 10 characters
    /// fit, (1, 10) becomes (5, 10), (5, 7), (6, 7) and gives 6. The result is at least 1, even
    /// when nothing fits, so Slice always advances.
    /// </summary>
    private static int LongestFit(string text, Func<string, bool> fits)
    {
        var (fitting, tooLong) = (1, text.Length);
        while (tooLong - fitting > 1)
        {
            var middle = (fitting + tooLong) / 2;
            (fitting, tooLong) = fits(text[..middle]) ? (middle, tooLong) : (fitting, middle);
        }

        return fitting;
    }

    /// <summary>
    /// Starts at the cut itself, so "blue fish" cut at 4 keeps "blue" whole, and cut at 6 goes back
    /// to 4. A word too long for a page is split at the cut.
    /// </summary>
    private static int BackToWhiteSpace(string text, int cut)
    {
        for (var i = Math.Min(cut, text.Length - 1); i >= 1; i--)
        {
            if (char.IsWhiteSpace(text[i]))
                return i;
        }

        return cut;
    }

    private void Repaginate()
    {
        _descPages = Paginate();
        ShowPage(_descPageIndex);
    }

    private List<string> Paginate()
    {
        var (width, height) = (_label.ContentRect.Width, _well.ContentRect.Height);
        if (!(width > 0f && height > 0f))
            return [_descText];

        var (margin, padding) = (_label.Resolved.Margin, _label.Resolved.Padding);
        var room = height - margin.Top - margin.Bottom - padding.Top - padding.Bottom;
        var text = _descText.Trim();
        // The controls' space is taken off only when the text needs more than one page.
        return text.Length == 0 || _label.MeasureText(text, width).Y <= room
            ? [text]
            : Slice(text, page => _label.MeasureText(page, width).Y <= room - DescPagerSpace);
    }

    private void ShowPage(int index)
    {
        // Needs at least one page, because Math.Clamp throws when its maximum is below its
        // minimum. If a recut leaves 3 pages, index 4 becomes 2, shown as "3/3".
        _descPageIndex = Math.Clamp(index, 0, _descPages.Count - 1);
        _label.Text = _descPages[_descPageIndex];
        _controls.SetClass("hidden", _descPages.Count <= 1);
        _pageNumber.Text = $"{_descPageIndex + 1}/{_descPages.Count}";
        _previous.Enabled = _descPageIndex > 0;
        _next.Enabled = _descPageIndex < _descPages.Count - 1;
    }
}
