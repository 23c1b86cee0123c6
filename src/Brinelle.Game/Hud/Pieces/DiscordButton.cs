using Brinelle.Game.Languages;

namespace Brinelle.Game.Hud;

/// <summary>Shows the mark of the chat that the player's language is sent to.</summary>
public sealed class DiscordButton : Component
{
    public Picture discordSprite = null!;
    public Picture qqSprite = null!;

    protected override void OnEnabled() => Get<CanvasImage>()?.Picture =
        Localization.Instance.OrNull()?.language == Localization.Language.SimplifiedChinese ? qqSprite : discordSprite;
}
