namespace Brinelle.Game.Languages;

/// <summary>
/// What the texts that follow the language need of the game around them: whether it has loaded, and word when it has.
/// The game's controller hands itself over through <see cref="LanguageFollower.Game"/> as it comes up.
/// </summary>
public interface IGameLoading
{
    bool HasLoaded { get; }

    void FollowLoading(Action onLoaded);

    void UnfollowLoading(Action onLoaded);
}
