namespace Brinelle.Game.Languages;

/// <summary>
/// Where the player's choice of language is kept from one run to the next. Start-up hands one to
/// <see cref="Localization"/> before the language is restored; without one, a choice lasts for the run only.
/// </summary>
public interface ILanguageMemory
{
    /// <summary>Answers, perhaps in a later frame, with the language kept, or null when none has been.</summary>
    void Recall(Action<Localization.Language?> answer);

    void Keep(Localization.Language language);
}
