namespace Brinelle.Game.Social.Ui;

/// <summary>The veil laid over the competition's window, at most one at a time.</summary>
public enum CompetitionVeil
{
    None,

    /// <summary>Shown from the copy on the device, or the standings could not be fetched.</summary>
    Offline,

    /// <summary>The competition has ended and its standings are still being counted.</summary>
    Tallying,

    /// <summary>The final standings are on screen.</summary>
    Results,
}
