namespace Brinelle.Game.Languages;

/// <summary>Writes its texts once the game has loaded, whenever it is shown, and on each language switch.</summary>
public abstract class LanguageFollower : Component
{
    /// <summary>The game whose loading the followers wait for; none outside a running game.</summary>
    public static OptionalDoor<IGameLoading> Game { get; } = new("LanguageFollower.Game", "game's controller (GameController)");

    protected abstract void WriteTexts();

    protected override void OnEnabled()
    {
        if (Game.Current is { HasLoaded: true })
            WriteTexts();
    }

    protected override void OnStarted()
    {
        Localization.Instance?.onLanguageSwitch += WriteTexts;
        Game.Current?.FollowLoading(WriteTexts);
    }

    protected override void OnDestroyed()
    {
        Localization.Instance?.onLanguageSwitch -= WriteTexts;
        Game.Current?.UnfollowLoading(WriteTexts);
    }
}
