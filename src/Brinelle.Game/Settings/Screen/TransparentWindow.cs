namespace Brinelle.Game.Settings;

/// <summary>
/// What the buttons of the small, see-through window call. A phone has no such window, so every operation is over at
/// once and there is never one to cancel.
/// </summary>
public sealed class TransparentWindow : Component
{
    public int pelluWindowWidth = 400;
    public int resizeStep = 60;
    public float resizeDuration = 0.12f;
    public Vector2 pelluWindowSize;

    [NamedSurface]
    public Task SetTransparent() => Task.CompletedTask;

    [NamedSurface]
    public Task SetOpaque() => Task.CompletedTask;

    [NamedSurface]
    public Task GrowWindow() => ResizePelluWindow(resizeStep);

    [NamedSurface]
    public Task ShrinkWindow() => ResizePelluWindow(-resizeStep);

    public Task ResizePelluWindow(int widthChange) => Task.CompletedTask;

    [NamedSurface]
    public Task RefitToCurrentMonitor() => Task.CompletedTask;

    [NamedSurface]
    public void CancelPelluModeOperations()
    {
    }

    [NamedSurface]
    public void CancelNormalRestore()
    {
    }
}
