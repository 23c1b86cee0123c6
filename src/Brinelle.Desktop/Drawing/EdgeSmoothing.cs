namespace Brinelle.Desktop.Drawing;

/// <summary>
/// Keeps the scene's edges smoothed while the machine can afford it, and tries again when it has time to spare.
/// </summary>
internal sealed class EdgeSmoothing(bool isSoftware)
{
    private const float SlowFrame = 1f / 29;
    private const float QuickFrame = 1f / 75;
    private const int SlowFramesToStop = 40;
    private const int QuickFramesToResume = 600;
    private const int MostTrianglesInSoftware = 200_000;

    private readonly bool? _chosen =
        bool.TryParse(Host.Current.Options.GetValueOrDefault("smooth-edges"), out var on) ? on : null;

    private bool _isAffordable = true;
    private int _evidence;

    /// <summary>The launch option <c>smooth-edges</c> settles the matter either way.</summary>
    public bool IsOn => _chosen ?? (_isAffordable && Graphics.Quality >= GraphicsQuality.High && !IsHopeless());

    /// <summary>Takes the seconds of work that a frame needed. Single slow ones, as when a panel opens, change nothing.</summary>
    public void Observe(float seconds)
    {
        var speaksForChange = _isAffordable ? seconds > SlowFrame : seconds < QuickFrame;
        _evidence = Math.Max(0, _evidence + (speaksForChange ? 1 : -1));
        if (_evidence < (_isAffordable ? SlowFramesToStop : QuickFramesToResume))
            return;

        _isAffordable = !_isAffordable;
        _evidence = 0;
    }

    /// <summary>Finding out by trying would take many seconds of crawling frames, and much memory.</summary>
    private bool IsHopeless()
    {
        var triangles = 0;
        for (var i = 0; isSoftware && i < Renderer.Active.Count; i++)
        {
            if (Renderer.Active[i] is MeshRenderer { DrawnMesh: { } mesh })
                triangles += mesh.IndexCount / 3;
        }

        return triangles > MostTrianglesInSoftware;
    }
}
