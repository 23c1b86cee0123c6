using System.Globalization;

namespace Brinelle.Engine.Modelling;

/// <summary>
/// Points written as one short text, "0 0, 1 .5!, 2 0": spaces part the numbers, commas the points, and "!" marks a corner
/// on what is otherwise a smooth curve.
/// </summary>
internal sealed class PointList : IContentValue<PointList>
{
    [ProcessWide]
    public static readonly PointList Empty = new([], []);

    private readonly float[][] _points;
    private readonly bool[] _corners;

    public PointList(float[][] points, bool[] corners)
    {
        this._points = points;
        this._corners = corners;
    }

    public int Count => _points.Length;

    public float[] this[int index] => _points[index];

    public static PointList Read(ContentNode node) => Parse(node.Text);

    public static PointList Parse(string text)
    {
        var entries = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return new PointList([.. entries.Select(ParseNumbers)], [.. entries.Select(entry => entry.EndsWith('!'))]);
    }

    public bool IsCorner(int index) => _corners[index];

    public Vector2 Flat(int index) => new(_points[index][0], _points[index][1]);

    public Vector3 Spatial(int index) => new(_points[index][0], _points[index][1], _points[index][2]);

    public Vector2[] ToFlat() => [.. Enumerable.Range(0, Count).Select(Flat)];

    /// <summary>Returns the list, or throws when it is too short or a point has the wrong number of values.</summary>
    public PointList Require(string field, string form, int atLeast = 2)
    {
        int values = form.Split(' ').Length;
        if (Count < atLeast || _points.Any(point => point.Length != values))
            throw new FormatException($"\"{field}\" needs at least {atLeast} points of the form \"{form}\".");
        return this;
    }

    private static float[] ParseNumbers(string entry) =>
    [
        .. entry.TrimEnd('!').Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
