using Brinelle.Game.Core;

namespace Brinelle.Game.Decorating;

/// <summary>
/// Draws the edge of the placement area on the sand while a decoration is being placed, so that the player sees where
/// it may stand, and dims the sand in front of it, which a squarer window shows down to its foot.
/// </summary>
public class PlacementAreaOutline : Component
{
    private const float DropHeight = 50f;

    public LineRenderer? line;

    /// <summary>How far apart the points of the line are, so that it follows the dunes.</summary>
    public float step = 0.5f;

    /// <summary>How far above the sand the line lies, so that the sand does not swallow it.</summary>
    public float lift = 0.04f;

    /// <summary>A level band laid over the sand between the area's front edge and the glass.</summary>
    [Optional] public LineRenderer? shade;

    /// <summary>How far towards the glass the band may reach; it stops where the sand does.</summary>
    public float shadeReach = 20f;

    /// <summary>How far apart the band's points are across the area, where the highest dune sets its height.</summary>
    public float shadeSampling = 2f;

    public bool IsShown => line.Exists() && line.Enabled;

    /// <summary>
    /// How high the line comes on the screen at its lowest between two screen columns, in pixels from the bottom; NaN
    /// where it is not shown there.
    /// </summary>
    public float LowestOnScreen(float fromX, float toX)
    {
        if (!IsShown || Camera.Main is not { } camera)
            return float.NaN;

        var lowest = float.NaN;
        foreach (var point in line!.Points)
        {
            var seen = camera.WorldToScreen(point);
            if (seen.Z > 0f && seen.X >= fromX && seen.X <= toX && !(seen.Y >= lowest))
                lowest = seen.Y;
        }

        return lowest;
    }

    protected override void OnStarted()
    {
        Hide();
        GameController.Instance.onStartPreviewingDecoration += Show;
        GameController.Instance.onStopPreviewingDecoration += Hide;
    }

    protected override void OnDestroyed()
    {
        if (GameController.Instance.OrNull() is not { } game)
            return;

        game.onStartPreviewingDecoration -= Show;
        game.onStopPreviewingDecoration -= Hide;
    }

    private void Show()
    {
        if (!line.Exists() || DecorationPlacementZone.Instance.OrNull() is not { ActiveZoneBounds.Bounds: var area } zone)
            return;

        line.Points.Clear();
        Vector2[] corners =
            [new(area.Min.X, area.Min.Z), new(area.Max.X, area.Min.Z), new(area.Max.X, area.Max.Z), new(area.Min.X, area.Max.Z)];
        for (var side = 0; side < corners.Length; side++)
            AddSide(corners[side], corners[(side + 1) % corners.Length], zone.terrain, area.Max.Y);

        line.Points.Add(line.Points[0]);
        line.Enabled = true;
        ShowShade(area, zone.terrain);
    }

    private void Hide()
    {
        line?.Enabled = false;
        shade?.Enabled = false;
    }

    private void ShowShade(Bounds area, LayerMask sand)
    {
        if (!shade.Exists())
            return;

        shade.Points.Clear();
        shade.Width = area.Size.X;
        for (var z = area.Min.Z; z >= area.Min.Z - shadeReach; z -= step)
        {
            if (HighestSand(area, z, sand) is not { } height)
                break;

            shade.Points.Add(new Vector3(area.Center.X, height + lift, z));
        }

        shade.Enabled = shade.Points.Count > 1;
    }

    /// <summary>The top of the sand across the area at one distance from the glass; none where the sand has ended.</summary>
    private float? HighestSand(Bounds area, float z, LayerMask sand)
    {
        float? highest = null;
        var samples = Math.Max(1, (int)MathF.Ceiling(area.Size.X / shadeSampling));
        for (var i = 0; i <= samples; i++)
        {
            var top = new Vector3(float.Lerp(area.Min.X, area.Max.X, i / (float)samples), area.Max.Y + DropHeight, z);
            if (!Space.CastRay(new Ray(top, -Vector3.UnitY), out var hit, 2f * DropHeight, sand))
                return null;

            highest = MathF.Max(highest ?? hit.Point.Y, hit.Point.Y);
        }

        return highest;
    }

    private void AddSide(Vector2 from, Vector2 to, LayerMask sand, float above)
    {
        var points = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / step));
        for (var i = 0; i < points; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)points);
            var top = new Vector3(at.X, above + DropHeight, at.Y);
            var height = Space.CastRay(new Ray(top, -Vector3.UnitY), out var hit, 2f * DropHeight, sand) ? hit.Point.Y : 0f;
            line!.Points.Add(new Vector3(at.X, height + lift, at.Y));
        }
    }
}
