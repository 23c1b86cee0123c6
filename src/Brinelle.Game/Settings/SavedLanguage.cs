using Brinelle.Game.Languages;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Settings;

/// <summary>The player's choice of language, kept in the save under a key of its own.</summary>
public sealed class SavedLanguage : ILanguageMemory
{
    private const string SaveKey = "PreferredLanguage";

    public void Recall(Action<Localization.Language?> answer) => SaveSystem.Instance.KeyExists(SaveKey, exists =>
    {
        if (exists)
            SaveSystem.Instance.Load<Localization.Language>(SaveKey, saved => answer(saved), Localization.Language.English);
        else
            answer(null);
    });

    public void Keep(Localization.Language language) => SaveSystem.Instance.OrNull()?.Save(SaveKey, language);
}
