/*
 * Checks that preferences outlast a run of the engine and that bad data leads to fallbacks instead
 * of exceptions. Both tests need a running engine, whose data folder holds preferences.json. One
 * goes through Quit and Launch, the other writes the file directly before the first read.
 */
using Brinelle.Engine.Storage;
using Brinelle.Testing;

namespace Brinelle.Engine.Tests.Storage;

public sealed class DevicePreferencesTests
{
    [Fact]
    public void Values_survive_a_quit_and_a_value_of_another_type_reads_as_the_fallback()
    {
        using var engine = new HeadlessEngine();
        DevicePreferences.SetInt("width", 1280);
        DevicePreferences.SetString("name", "Finn");
        engine.Quit();
        engine.Launch();

        Assert.Equal(1280, DevicePreferences.GetInt("width"));
        Assert.Equal("Finn", DevicePreferences.GetString("name"));
        Assert.Equal(-1, DevicePreferences.GetInt("name", -1));
        Assert.False(DevicePreferences.Has("height"));
    }

    /// <summary>
    /// The rows are an empty file, an array where an object belongs, and a repeated key. The last
    /// one gives 7, neither 1 nor 2.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"width\":1,\"width\":2}")]
    public void A_damaged_file_gives_the_defaults(string text)
    {
        using var engine = new HeadlessEngine();
        File.WriteAllText(Disk.InDataFolder("preferences.json"), text);

        Assert.Equal(7, DevicePreferences.GetInt("width", 7));
    }
}
