namespace Brinelle.Game.Languages;

/// <summary>
/// What the texts that follow the language need of the game around them: whether it has loaded, and word when it has.
/// Start-up opens <see cref="LanguageFollower.Game"/> onto the game's controller.
/// </summary>
public interface IGameLoading
{
    bool HasLoaded { get; }

    void FollowLoading(Action onLoaded);

    void UnfollowLoading(Action onLoaded);
}
