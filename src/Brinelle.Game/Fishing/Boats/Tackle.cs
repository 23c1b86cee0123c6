/*
 * Shows the bobber at the line's last point while the line is out, gives the angler its position
 * to watch, or null, and bends the line to start at the rod's tip.
 */
namespace Brinelle.Game.Fishing;

/// <summary>Moves the line's start from the boat's middle to the rod's tip, and floats the bobber at its end.</summary>
public class Tackle : Component
{
    public LineRenderer line = null!;
    public SceneObject bobber = null!;
    public SceneObject hull = null!;

    private Angler? _angler;

    protected override void OnLateFrame()
    {
        var isOut = line.IsActiveAndEnabled && line.Points.Count > 1;
        bobber.SetActive(isOut);
        if (isOut)
            bobber.SetPositionAndRotation(line.Points[^1], Quaternion.Identity);

        _angler = _angler.OrNull() ?? hull.GetInChildren<Angler>();
        _angler?.Watching = isOut ? bobber.Position : null;
        if (isOut && _angler is not null)
            HangLineFrom(_angler.rodTip.Position);
    }

    /// <summary>
    /// The shift fades along the line: five points move by 1, 0.75, 0.5, 0.25 and none of it, so
    /// the end stays at the bobber.
    /// </summary>
    private void HangLineFrom(Vector3 tip)
    {
        var shift = tip - line.Points[0];
        var last = line.Points.Count - 1;
        for (var i = 0; i < last; i++)
            line.Points[i] += shift * (1f - (float)i / last);
    }
}
