namespace Brinelle.Game.Settings;

/// <summary>Where unlocked achievements are kept.</summary>
public interface IAchievementService
{
    bool IsSignedIn { get; }

    /// <summary>Answers later, on the main loop, whether the unlock was taken.</summary>
    void Unlock(string id, Action<bool> onDone);
}
