/*
 * Declares the calls through which other code asks for breeding cooldowns and for a placement
 * indicator, each indicator call naming its preview object. The bodies are empty, so nothing is
 * displayed and no callback passed in is kept or invoked.
 */
namespace Brinelle.Game.Hud;

// PENDING
/// <summary>The overlays above the fish.</summary>
public class FloatingUIManager : Component
{

    public static FloatingUIManager Instance { get; private set; } = null!;

    public void ShowBreedingCooldowns(bool show) { }

    public void RequestDecorationPlacementIndicator(SceneObject previewObject, Camera viewCamera, Vector3 worldOffset, Action onConfirm, Action onCancel, Action onRotateLeft, Action onRotateRight, Action onScaleUp, Action onScaleDown, Action<Vector2> onMoveDrag) { }

    public void UpdateDecorationPlacementIndicatorStatus(SceneObject previewObject, bool canPlace) { }

    public void UpdateDecorationPlacementIndicatorOffset(SceneObject previewObject, Vector3 newWorldOffset) { }

    public void HideDecorationPlacementIndicator(SceneObject previewObject) { }
}
