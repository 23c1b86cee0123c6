namespace Brinelle.Crewmate;

/// <summary>
/// What a test can have a player do. Each order is carried out through the game's own interface where it has one.
/// </summary>
public interface ICrewmate
{
    Sight Look();

    /// <summary>Wears the skin, trail, effect and pet at this place in their catalogues, and gives their models' names.</summary>
    string[] Dress(int choice);

    void Host(string water);

    void JoinFromList(string hostName);

    void JoinByCode(string code);

    /// <summary>Greets the next host with another protocol version.</summary>
    void PretendVersion(int version);

    /// <summary>A short way towards the middle, which keeps the boat where a new host would put it back.</summary>
    void Sail();

    /// <summary>Casts, and keeps the fish from biting until <see cref="LandFish"/>.</summary>
    void Cast();

    /// <summary>Reels in at the next bite, wins the fight, and gives the name of the catch's icon.</summary>
    string LandFish();

    /// <summary>Presses a button in the row of the crew list that shows this name.</summary>
    void ActOn(string name, string button);

    /// <summary>Lifts the only ban.</summary>
    void Unban();

    string[] ReadCrewList();

    /// <summary>Opens the crew list and leaves it open, as a player who watches it does.</summary>
    void LeaveCrewListOpen();

    /// <summary>The rows of a crew list that is open already, read as <see cref="ReadCrewList"/> reads them.</summary>
    string[] ReadOpenCrewList();

    /// <summary>Dismisses a dialog, or sails home.</summary>
    void PressBack();

    /// <summary>The server that the game was pointed at, or the one that it holds itself.</summary>
    string ServerAddress();

    /// <summary>Closes the game as its window does, and the server that it holds goes with it.</summary>
    void Quit();

    string RecentLog();

    /// <summary>Lets errors that contain this text be logged without ending the game.</summary>
    void AllowErrors(string containing);

    /// <summary>Runs the clock on to a local time, and gives the shop's rotations and the quests drawn then.</summary>
    string[] DrawsAt(DateTime local);

    /// <summary>Buys the shop's offer at this path under Shop with shells, and says whether it was delivered.</summary>
    bool BuyWithShells(string offer);

    /// <summary>Writes the save and uploads it to the cloud, and says whether the cloud took it.</summary>
    bool UploadSave();

    /// <summary>Adds experience to the player's, as play would.</summary>
    void GainExperience(int xp);
}
