namespace Brinelle.Harness.Pacing;

// The time a person takes for what the newcomer does, beyond what the game itself takes: reading what is written, finding
// the button to press or the fish to tap, looking through a window, aiming a cast and looking at the catch. The figures
// come from a newcomer's first hour played by hand, which reached level 1 at minute 8, level 2 at 22 and level 3 at 46
// and cast about every two minutes on the water; without them the newcomer acted some ten times as fast as that person.
// The typical player keeps its own brisker pauses, so that its figures stay comparable with those it was tuned by.
public sealed partial class PacedPlayer
{
    /// <summary>A newcomer reads the game's words slowly, as they are new to it.</summary>
    private const double WordsPerSecond = 3;

    private string _lastRead = "";

    /// <summary>Reads the tutorial's card whenever it has changed.</summary>
    private void ReadTutorialCard()
    {
        if (!IsNewcomer)
            return;

        var card = Tutorial.mandatoryTitle + " " + Tutorial.mandatoryDescription;
        if (card != _lastRead)
            Read(card);

        _lastRead = card;
    }

    private void Read(string text) =>
        Pause(1 + (text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length / WordsPerSecond));

    /// <summary>Reading a message that has come up, word by word as the tutorial's cards, before answering it.</summary>
    private void ReadMessage()
    {
        // A question may come without a title.
        if (IsNewcomer)
            Read((_game.Shows("popup-title") ? _game.TextOf("popup-title") + " " : "") + _game.TextOf("popup-content"));
    }

    private double _celebrationsSeen;

    /// <summary>
    /// A new species, a level or something unlocked is celebrated with a card over the window, which a person watches
    /// until it goes. The harness takes them away at once; the newcomer takes the time they would have played.
    /// </summary>
    private void WatchCelebrations()
    {
        var shown = _game.SkippedCelebrationSeconds;
        if (IsNewcomer && shown > _celebrationsSeen)
            Pause(shown - _celebrationsSeen);

        _celebrationsSeen = shown;
    }

    /// <summary>Finding a button, or a fish or a bubble that swims, and moving the pointer onto it.</summary>
    private void Reach()
    {
        if (IsNewcomer)
            Pause(Seconds(1, 3));
    }

    /// <summary>Looking through a window that has just opened, before choosing in it.</summary>
    private void LookThrough()
    {
        if (IsNewcomer)
            Pause(Seconds(4, 12));
    }

    /// <summary>
    /// Between two casts a newcomer steers the boat to somewhere that looks better, stops it, and aims: most of its time on
    /// the water.
    /// </summary>
    private void SailAndAim()
    {
        if (IsNewcomer)
            Pause(Seconds(40, 110));
    }

    /// <summary>Looking at a catch's card; a new species is looked at longer.</summary>
    private void LookAtCatch(bool isNew)
    {
        if (IsNewcomer)
            Pause(isNew ? Seconds(8, 15) : Seconds(3, 6));
    }
}
