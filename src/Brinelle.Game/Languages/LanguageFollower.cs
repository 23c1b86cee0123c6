namespace Brinelle.Game.Languages;

/// <summary>Writes its texts once the game has loaded, whenever it is shown, and on each language switch.</summary>
public abstract class LanguageFollower : Component
{
    /// <summary>The game whose loading the followers wait for; none outside a running game.</summary>
    public static Func<IGameLoading?> Game { get; set; } = () => null;

    protected abstract void WriteTexts();

    protected override void OnEnabled()
    {
        if (Game() is { HasLoaded: true })
            WriteTexts();
    }

    protected override void OnStarted()
    {
        Localization.Instance?.onLanguageSwitch += WriteTexts;
        Game()?.FollowLoading(WriteTexts);
    }

    protected override void OnDestroyed()
    {
        Localization.Instance?.onLanguageSwitch -= WriteTexts;
        Game()?.UnfollowLoading(WriteTexts);
    }
}
