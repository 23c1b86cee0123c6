namespace Brinelle.Game.Kit;

public static partial class UitkPanelUtil
{
    private const float SamePointDistanceSquared = 1e-10f;

    private static int _pickFrame = -1;
    private static Vector2 _pickPos;
    private static bool _pickResult;

    /// <summary>Scene input asks several times a frame, so the answer for one point is kept for the frame.</summary>
    public static bool IsPointerOverUitkElement(Vector2 screenPoint)
    {
        if (_pickFrame == Time.Frame && Vector2.DistanceSquared(_pickPos, screenPoint) < SamePointDistanceSquared)
            return _pickResult;

        _pickFrame = Time.Frame;
        _pickPos = screenPoint;
        return _pickResult = PickElement(screenPoint) is not null;
    }

    /// <summary>Over a document's element or over anything on a canvas.</summary>
    public static bool IsPointerOverAnyUI(Vector2 screenPoint) =>
        IsPointerOverUitkElement(screenPoint) || UiLayers.LayerAt(screenPoint) is not null;

    /// <summary>The frontmost element of any document at a screen point.</summary>
    public static Element? PickElement(Vector2 screenPoint)
    {
        var layers = UiLayers.All;
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is UiPanel panel && panel.Pick(UitkScreenUtils.ScreenToPanel(panel, screenPoint)) is { } element)
                return element;
        }

        return null;
    }

    /// <summary>Makes a panel that has just appeared or gone count from the next pointer test on.</summary>
    public static void InvalidateLiveDocuments() => _pickFrame = -1;
}
