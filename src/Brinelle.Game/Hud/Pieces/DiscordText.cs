/*
 * Steps the caption through the texts ui_discord_1 to ui_discord_{maxIndex}, changing after each
 * interval, and begins again at 1 whenever it is enabled.
 */
using Brinelle.Game.Languages;

namespace Brinelle.Game.Hud;

/// <summary>The caption of the chat button, which goes round a few invitations.</summary>
public sealed class DiscordText : Component
{
    public float interval = 1f;
    public int maxIndex = 4;

    private int _index;
    private float _shownFor;

    protected override void OnEnabled() => Show(1);

    protected override void OnFrame()
    {
        _shownFor += Time.Delta;
        // With maxIndex at 4 the index runs 1, 2, 3, 4, 1.
        if (_shownFor >= interval)
            Show(_index < maxIndex ? _index + 1 : 1);
    }

    private void Show(int index)
    {
        _index = index;
        _shownFor = 0f;
        Get<CanvasText>()?.Text = Localization.Text($"ui_discord_{index}");
    }
}
