/*
 * Polls the connected gamepads each frame and swaps the picture only when the answer changes.
 */
namespace Brinelle.Game.Hud;

/// <summary>Shows a controller's button while one is connected, and a key otherwise.</summary>
public sealed class PromptSpriteChooser : Component
{
    public Picture controllerSprite = null!;
    public Picture pcSprite = null!;

    /// <summary>
    /// Null until the first Refresh, so that one differs from both true and false and sets a
    /// picture.
    /// </summary>
    private bool? _showsController;

    protected override void OnStarted() => Refresh();

    protected override void OnFrame() => Refresh();

    private static bool IsControllerConnected()
    {
        for (var i = 0; i < Gamepad.Connected.Count; i++)
        {
            // An empty name does not count as a controller: a list holding only empty names still
            // shows the key.
            if (!string.IsNullOrEmpty(Gamepad.Connected[i]))
                return true;
        }

        return false;
    }

    private void Refresh()
    {
        var connected = IsControllerConnected();
        if (connected == _showsController)
            return;

        _showsController = connected;
        Get<CanvasImage>()?.Picture = connected ? controllerSprite : pcSprite;
    }
}
