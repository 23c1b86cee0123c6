using Brinelle.Game.Core;

namespace Brinelle.Game.Languages;

/// <summary>Writes its texts once the game has loaded, whenever it is shown, and on each language switch.</summary>
public abstract class LanguageFollower : Component
{
    protected abstract void WriteTexts();

    protected override void OnEnabled()
    {
        if (GameController.Instance.OrNull() is { gameLoaded: true })
            WriteTexts();
    }

    protected override void OnStarted()
    {
        Localization.Instance?.onLanguageSwitch += WriteTexts;
        GameController.Instance?.OnGameFinishedLoading += WriteTexts;
    }

    protected override void OnDestroyed()
    {
        Localization.Instance?.onLanguageSwitch -= WriteTexts;
        GameController.Instance?.OnGameFinishedLoading -= WriteTexts;
    }
}
