namespace Brinelle.Engine.Rendering;

/// <summary>A line that its object leaves behind. It starts at the object, and ages into the ending width and colour.</summary>
public sealed class TrailRenderer : LineRenderer
{
    /// <summary>Seconds until a piece of the trail is gone.</summary>
    public float Lifetime = 1;

    /// <summary>The distance between two points.</summary>
    public float Spacing = 0.25f;

    /// <summary>Whether the trail grows as its object moves; when false, what is left fades out.</summary>
    public bool Emitting = true;

    private readonly List<float> _ages = [];

    /// <summary>Takes the whole trail away at once, so that a jump leaves no streak.</summary>
    public void Clear()
    {
        Points.Clear();
        _ages.Clear();
    }

    /// <summary>Starts afresh, so that a trail switched on again leaves no streak from where it was.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    /// <inheritdoc/>
    protected override void OnLateFrame()
    {
        for (var i = 0; i < _ages.Count; i++)
            _ages[i] += Time.Delta;

        // One spent point stays as the tail's end, so that the trail fades away and doesn't shorten in jerks.
        while (_ages.Count > 1 && _ages[^2] >= Lifetime)
        {
            Points.RemoveAt(_ages.Count - 1);
            _ages.RemoveAt(_ages.Count - 1);
        }

        if (Emitting)
            Follow(Owner.Position);
    }

    /// <inheritdoc/>
    protected override float Progress(int index) => index < _ages.Count && _ages[index] < Lifetime ? _ages[index] / Lifetime : 1;

    private void Follow(Vector3 position)
    {
        if (Points.Count > 0 && Points[0] == position)
            return;

        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) >= Spacing)
        {
            Points.Insert(0, position);
            _ages.Insert(0, 0);
        }

        Points[0] = position;
        _ages[0] = 0;
    }
}
