/*
 * Checks the naming rules for save files, using only strings and callbacks in place of a folder.
 * One group of tests covers which file and id a start settles on, from a known id or from the
 * names found. The other covers the names derived from a live file: rolling copies stamped with a
 * time, and unreadable files set aside under a number. The stamp has to be recognised again
 * afterwards, because a copy's name is also read back for its player's id.
 */
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Saving;

public sealed class SaveFileNamesTests
{
    /// <summary>
    /// A rolling copy of player x, with the same time that the stamping test passes in, so that it
    /// serves both as input and as expected output.
    /// </summary>
    private const string January = "save_encrypted_x_2024-01-02_03-04-05.es3";

    // The folder is given as the names of its saves, then of its leftovers, each newest first and separated by spaces.
    [Theory]
    [InlineData("a:b/c", "", "", "a:b/c", "save_encrypted_a_b_c.es3")]
    [InlineData(null, "", "", "NO_PLAYER_ID", "save_encrypted_NO_PLAYER_ID.es3")]
    [InlineData("NO_PLAYER_ID", January, "", "x", "save_encrypted_x.es3")]
    [InlineData("", January + " save_encrypted_y.es3", "", "x", "save_encrypted_y.es3")]
    [InlineData("", "", "save_encrypted_z.es3.swap", "x", "save_encrypted_z.es3")]
    public void A_known_id_names_its_file_and_without_one_the_folder_does(
        string? knownId, string saves, string leftovers, string expectedId, string expectedFile)
    {
        var looked = false;
        var choice = SaveFileNames.Choose(
            knownId,
            () =>
            {
                looked = true;
                // Leftovers are handed over as a callback, so that they are listed only when the
                // saves give no name.
                return SaveFileNames.LiveFileAmong(Names(saves), () => Names(leftovers));
            },
            () => "x");

        // The "x" of the last callback becomes the id only where the folder supplied a file. With
        // January and save_encrypted_y.es3 the file is y's, although the rolling copy is newer,
        // and the id is still "x".
        Assert.Equal(new SaveFileChoice(expectedId, expectedFile), choice);
        // A usable id must keep the folder from being searched; null, empty and NO_PLAYER_ID count
        // as no id.
        Assert.Equal(knownId is not (null or "" or "NO_PLAYER_ID"), !looked);
    }

    [Fact]
    public void Leftovers_of_a_flush_count_only_when_the_folder_has_no_save_proper()
    {
        var listed = 0;
        IReadOnlyList<string> Leftovers()
        {
            listed++;
            return ["save_encrypted_z.es3.old"];
        }

        // A rolling copy is enough to name the live file: its stamp is dropped, which gives
        // save_encrypted_x.es3.
        Assert.Equal("save_encrypted_x.es3", SaveFileNames.LiveFileAmong([January], Leftovers));
        Assert.Equal(0, listed);
        Assert.Null(SaveFileNames.LiveFileAmong([], () => []));
    }

    /// <summary>
    /// Rolling copies and backups tell an id as well as live files do. A name with an empty id is
    /// passed over for the next one, and the answer is empty when none is left.
    /// </summary>
    [Theory]
    [InlineData("x", January, "save_encrypted_y.es3")]
    [InlineData("y", "save_encrypted_y.es3.bak", January)]
    [InlineData("a_b", "save_encrypted_.es3", "save_encrypted_a_b.es3")]
    [InlineData("", "save_encrypted_.es3", "save_encrypted_.es3.bak")]
    public void The_player_is_the_one_in_the_newest_name_that_has_one(string expected, params string[] namesNewestFirst) =>
        Assert.Equal(expected, SaveFileNames.PlayerIdAmong(namesNewestFirst));

    /// <summary>
    /// The whole rest of the name must be a full stamp. "x_b_2025-…" belongs to player x_b although
    /// it starts like x's copies, and "03-04" lacks the seconds.
    /// </summary>
    [Theory]
    [InlineData(January, "save_encrypted_x.es3", true)]
    [InlineData("save_encrypted_x_b_2025-01-01_00-00-00.es3", "save_encrypted_x.es3", false)]
    [InlineData("save_encrypted_x.es3", "save_encrypted_x.es3", false)]
    [InlineData("save_encrypted_x_2024-01-02_03-04.es3", "save_encrypted_x.es3", false)]
    public void A_rolling_copy_belongs_to_its_own_player_alone(string name, string liveName, bool isCopy) =>
        Assert.Equal(isCopy, SaveFileNames.IsRollingCopyOf(name, liveName));

    [Fact]
    public void A_rolling_copy_is_stamped_with_its_time_so_that_its_name_tells_its_age()
    {
        var name = SaveFileNames.RollingCopyOf("save_encrypted_x.es3", new DateTime(2024, 1, 2, 3, 4, 5, DateTimeKind.Utc));

        Assert.Equal(January, name);
        Assert.True(SaveFileNames.IsRollingCopyOf(name, "save_encrypted_x.es3"));
        Assert.Equal("x", SaveFileNames.IdIn(name));
    }

    [Fact]
    public void An_unreadable_file_is_kept_under_the_first_free_number()
    {
        const string Live = "save_encrypted_x.es3";
        string[] taken = [Live + ".unreadable1", Live + ".unreadable2"];

        // Numbers are counted for each name apart: the live file has 1 and 2 taken and gets 3,
        // while its backup still starts at 1.
        Assert.Equal(Live + ".unreadable3", SaveFileNames.SetAsideName(Live, taken.Contains));
        Assert.Equal(Live + ".bak.unreadable1", SaveFileNames.SetAsideName(Live + ".bak", taken.Contains));
    }

    /// <summary>
    /// Dropping empty entries makes "" an empty folder and not a folder with one nameless file.
    /// </summary>
    private static string[] Names(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
