using Brinelle.Game.Settings;

namespace Brinelle.Game.Decorating;

// Where on the sand the ghost goes, and whether it may stay there.
public partial class DecorationPlacementZone
{
    private const string OffTheSandKey = "decorate_refused_sand";

    public float raycastDistance = 100f;

    /// <summary>The layers of the floor.</summary>
    public LayerMask terrain;

    public Collider? placementZoneBounds;

    /// <summary>Takes the place of the usual area on phones.</summary>
    [Optional] public Collider? placementZoneBoundsMobile;

    public bool useGridSnapMode;
    public int divisionsByX = 10;
    public int divisionsByZ = 5;

    /// <summary>The text key that says why the ghost may not stand where it is; empty while it may.</summary>
    public string RefusalKey { get; private set; } = "";

    private float _cellWidth;
    private float _cellHeight;
    private Vector3 _zeroPoint;
    private Vector3 _zoneSize;

    public Collider? ActiveZoneBounds =>
        PlatformOnly.CurrentTarget == PlatformOnly.Target.Mobile && placementZoneBoundsMobile.Exists()
            ? placementZoneBoundsMobile
            : placementZoneBounds;

    /// <summary>The edge counts as inside, and the height doesn't matter. Without an area every point is.</summary>
    public bool IsPointWithinZone(Vector3 point) =>
        ActiveZoneBounds?.Bounds is not { } area || area.Contains(point with { Y = area.Center.Y });

    public void MovePreviewFromDragHandle(Vector2 screenPoint)
    {
        if (!IsPlacing)
            return;

        MoveToScreenPoint(preview.Owner, screenPoint);
        ShowValidity(preview);
    }

    private void MoveToScreenPoint(SceneObject ghost, Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera
            || !Space.CastRay(camera.ScreenToRay(screenPoint), out var hit, raycastDistance, terrain))
        {
            isInValidPlacementPosition = false;
            RefusalKey = OffTheSandKey;
            return;
        }

        ghost.Position = useGridSnapMode ? Snap(hit.Point) : hit.Point;
        JudgePoint(hit.Point);
    }

    /// <summary>Whether the ghost may stand at a point, and if not, which edge of the area it has crossed.</summary>
    private void JudgePoint(Vector3 point)
    {
        isInValidPlacementPosition = IsPointWithinZone(point);
        RefusalKey = isInValidPlacementPosition || ActiveZoneBounds?.Bounds is not { } area ? ""
            : point.Z < area.Min.Z ? "decorate_refused_glass"
            : point.Z > area.Max.Z ? "decorate_refused_back"
            : "decorate_refused_side";
    }

    private void InitPlacePositions()
    {
        if (ActiveZoneBounds?.Bounds is not { } area)
        {
            Log.Warning("DecorationPlacementZone: placementZoneBounds is not assigned. Grid snapping will be disabled.");
            useGridSnapMode = false;
            return;
        }

        _zoneSize = area.Size;
        _zeroPoint = area.Min;
        _cellWidth = _zoneSize.X / Math.Max(divisionsByX, 1);
        _cellHeight = _zoneSize.Z / Math.Max(divisionsByZ, 1);
    }

    private Vector3 Snap(Vector3 point)
    {
        var fromCorner = point - _zeroPoint;
        var onGrid = new Vector3(point.X - fromCorner.X % _cellWidth, 0f, point.Z - fromCorner.Z % _cellHeight);
        return Vector3.Clamp(onGrid, _zeroPoint, _zeroPoint + _zoneSize);
    }
}
