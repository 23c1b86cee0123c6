/*
 * Lends a pooled widget to the preview of a decoration being placed and ties the two together in a
 * dictionary keyed by the preview object. A request finds or hands out the widget and wires its
 * buttons; the status, refusal and offset calls then reach it through the same lookup and do
 * nothing when the preview has none. Hiding moves the widget from the dictionary to the queue,
 * where a later request picks it up.
 */
using Brinelle.Game.Decorating.Ui;

namespace Brinelle.Game.Hud;

// The widget that follows a decoration while it is being placed. These are pooled too.
public sealed partial class FloatingUIManager
{
    public Template? decorationValidityUITemplate;

    [Optional]
    public Template? decorationValidityUITemplateMobile;

    private readonly Dictionary<SceneObject, DecorationValidityUI> _activeDecorationUIs = [];
    private readonly Queue<DecorationValidityUI> _decorationUIPool = [];

    /// <summary>
    /// The mobile template is optional: where it is left empty, a mobile player gets the standard
    /// one.
    /// </summary>
    public Template? ValidityTemplate =>
        (PlatformProfile.IsMobile ? decorationValidityUITemplateMobile : null) ?? decorationValidityUITemplate;

    public void RequestDecorationPlacementIndicator(
        SceneObject? previewObject,
        Camera? viewCamera,
        Vector3 worldOffset,
        Action? onConfirm,
        Action? onCancel,
        Action? onRotateLeft,
        Action? onRotateRight,
        Action? onScaleUp,
        Action? onScaleDown,
        Action<Vector2>? onMoveDrag)
    {
        if (previewObject.IsGone() || viewCamera.IsGone())
        {
            Log.Warning("FloatingUIManager: PreviewObject or ViewCamera is null for decoration indicator.");
            return;
        }

        if (!CanShowIndicators())
            return;

        // A preview that already has its widget keeps it and only has the buttons wired again. The
        // camera and offset are used for a newly handed out one; later offsets go through
        // UpdateDecorationPlacementIndicatorOffset.
        var indicator = IndicatorOf(previewObject) ?? HandOutIndicator(previewObject, viewCamera, worldOffset);
        indicator?.SetupMobileButtons(onConfirm, onCancel, onRotateLeft, onRotateRight, onScaleUp, onScaleDown, onMoveDrag);
        indicator?.SetMobileButtonsVisible(PlatformProfile.IsMobile);
        indicator?.Show(true);
    }

    public void UpdateDecorationPlacementIndicatorStatus(SceneObject? previewObject, bool canPlace) =>
        IndicatorOf(previewObject)?.SetPlacementStatus(canPlace);

    /// <summary>Says in a word why the decoration may not stand where it is; empty hides the word.</summary>
    public void UpdateDecorationPlacementIndicatorRefusal(SceneObject? previewObject, string reason) =>
        IndicatorOf(previewObject)?.SetRefusal(reason);

    public void UpdateDecorationPlacementIndicatorOffset(SceneObject? previewObject, Vector3 newWorldOffset) =>
        IndicatorOf(previewObject)?.worldOffset = newWorldOffset;

    public void HideDecorationPlacementIndicator(SceneObject? previewObject)
    {
        // A second hide for the same preview ends here, so one widget does not enter the pool
        // twice.
        if (IndicatorOf(previewObject) is not { } indicator)
            return;

        indicator.Show(false);
        _decorationUIPool.Enqueue(indicator);
        _activeDecorationUIs.Remove(previewObject!);
    }

    /// <summary>
    /// The null test comes first because a dictionary lookup with a null key throws.
    /// </summary>
    private DecorationValidityUI? IndicatorOf(SceneObject? previewObject) =>
        previewObject is null ? null : _activeDecorationUIs.GetValueOrDefault(previewObject).OrNull();

    private bool CanShowIndicators()
    {
        if (ValidityTemplate is null)
            Log.Error("FloatingUIManager: The indicator template is not assigned. Cannot show indicator.");
        else if (canvas.IsGone())
            Log.Error("FloatingUIManager: Canvas is not assigned. Cannot show indicator.");

        return ValidityTemplate is not null && canvas.Exists();
    }

    private DecorationValidityUI? HandOutIndicator(SceneObject previewObject, Camera viewCamera, Vector3 worldOffset)
    {
        // A new widget is made only when the pool is empty. The template and canvas may be taken
        // as present because CanShowIndicators has run before this.
        if (!_decorationUIPool.TryDequeue(out var indicator))
            indicator = ValidityTemplate!.Create(canvas!.Owner).Get<DecorationValidityUI>();

        if (indicator is null)
        {
            Log.Error("FloatingUIManager: Failed to get or create DecorationValidityUI instance.");
            return null;
        }

        indicator.Initialize(previewObject, viewCamera, worldOffset);
        return _activeDecorationUIs[previewObject] = indicator;
    }
}
