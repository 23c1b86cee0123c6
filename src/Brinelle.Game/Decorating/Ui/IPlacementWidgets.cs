namespace Brinelle.Game.Decorating.Ui;

/// <summary>
/// The widget that follows a decoration while it is placed, one for each ghost, as the placing asks for it. The HUD's
/// overlay manager holds them; scenes point at it by this interface.
/// </summary>
public interface IPlacementWidgets : IMortal
{
    void RequestDecorationPlacementIndicator(
        SceneObject? previewObject,
        Camera? viewCamera,
        Vector3 worldOffset,
        Action? onConfirm,
        Action? onCancel,
        Action? onRotateLeft,
        Action? onRotateRight,
        Action? onScaleUp,
        Action? onScaleDown,
        Action<Vector2>? onMoveDrag);

    void UpdateDecorationPlacementIndicatorStatus(SceneObject? previewObject, bool canPlace);

    /// <summary>Says in a word why the decoration may not stand where it is; empty hides the word.</summary>
    void UpdateDecorationPlacementIndicatorRefusal(SceneObject? previewObject, string reason);

    void UpdateDecorationPlacementIndicatorOffset(SceneObject? previewObject, Vector3 newWorldOffset);

    void HideDecorationPlacementIndicator(SceneObject? previewObject);
}
