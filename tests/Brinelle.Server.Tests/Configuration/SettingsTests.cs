/*
 * Writes a settings file into the server's data folder, restarts the server to have it read, and
 * checks the result through the client configuration. A second file with an unknown name must stop
 * the start.
 */
namespace Brinelle.Server.Tests.Configuration;

public sealed class SettingsTests : ServerTest
{
    [Fact]
    public void The_settings_file_changes_what_it_names_and_a_misspelling_stops_the_start()
    {
        var file = Path.Combine(Server.DataFolder, "settings.json");
        // The comment and the trailing commas are deliberate: the file is read leniently in both
        // respects.
        File.WriteAllText(file, """
            {
              "latestVersion": "1.2.0", // announced to every game
              "economy": { "trashDailyCap": 7 },
              "seasonalEvents": [{ "name": "MarineEvent", "month": 5, "day": 10, "days": 5, "firstTimeBonus": 40 }],
              "competitions": { "enabled": false },
            }
            """);
        Server.Restart();

        var config = SignIn("Ada").Get("/api/config/client").Json;
        Assert.Equal("1.2.0", (string?)config["latestVersion"]);
        // Only trashDailyCap is named in the file, so trashShellMin keeps its default of 5.
        Assert.Equal((7, 5), ((int)config["economy"]!["trashDailyCap"]!, (int)config["economy"]!["trashShellMin"]!));
        Assert.Equal(40, (int)config["seasonalEvent"]!["config"]!["firstTimeBonus"]!);
        Assert.Null(config["competition"]);

        File.WriteAllText(file, """{ "moderator": ["1"] }""");
        Assert.Throws<InvalidDataException>(Server.Restart);
    }
}
