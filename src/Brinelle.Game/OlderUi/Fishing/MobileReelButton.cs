using Brinelle.Game.Fishing.Ui;

namespace Brinelle.Game.OlderUi;

/// <summary>The canvas button that hooks a biting fish, and reels while it is held.</summary>
public sealed class MobileReelButton : Component, IPressTarget
{
    public void OnPointerDown(CanvasPointer pointer) => FishingTouchControlsUITK.HoldReel(true);

    public void OnPointerUp(CanvasPointer pointer) => FishingTouchControlsUITK.HoldReel(false);

    protected override void OnDisabled() => FishingTouchControlsUITK.HoldReel(false);
}
