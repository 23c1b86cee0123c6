/*
 * Tests the text service on a small table of its own. The constructor writes the table to a
 * scratch folder before it starts an engine on that folder and adds the service, and Dispose ends
 * the engine before the folder goes. Each test then switches the language on the shared Instance
 * and reads texts through the static calls.
 */
using Brinelle.Game.Languages;

using static Brinelle.Game.Languages.Localization;

namespace Brinelle.Game.Tests.Languages;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Holds the awkward cases: a header with spaces and odd capitals, a quoted field with a comma
    /// and doubled quotes, a row that ends early, and a key given twice in different case, of which
    /// the later one wins.
    /// </summary>
    private const string Table = """"
        key,en,de, ZH-cn 
        ui_title,Title,Titel,标题
        ui_gift,"%0 gave, with ""love"", %1\n%2",,
        ui_short,Short
        ui_twice,First
        UI_Twice," Second "
        """";

    private readonly ScratchFolder _content = new();
    private readonly HeadlessEngine _engine;

    public LocalizationTests()
    {
        File.WriteAllText(Path.Combine(_content.Path, "localization.csv"), Table);
        _engine = new HeadlessEngine(_content.Path, typeof(Localization).Assembly);
        new SceneObject().Add<Localization>(service => service.fontConfig = new LanguageFontConfig());
    }

    public void Dispose()
    {
        _engine.Dispose();
        _content.Dispose();
    }

    [Theory]
    [InlineData(Language.English, "UI_Title", "Title")]
    [InlineData(Language.English, "ui_twice", "Second")]
    [InlineData(Language.English, "", "")]
    [InlineData(Language.SimplifiedChinese, "ui_title", "标题")]
    [InlineData(Language.German, "ui_short", "Short")]
    [InlineData(Language.German, "ui_gift", "%0 gave, with \"love\", %1\n%2")]
    [InlineData((Language)99, "ui_title", "Title")]
    public void Texts_come_from_the_language_column_or_else_from_English(Language language, string key, string text)
    {
        Instance.SwitchLanguage(language);

        Assert.Equal(text, Text(key));
    }

    [Fact]
    public void Substitutions_are_filled_in_order_but_literal_ones_are_left_alone()
    {
        // Numbers are filled one after another in the text so far: %0 becomes "%1", which the next
        // pass turns into Kelp along with the real %1, and null empties %2.
        Assert.Equal("Kelp gave, with \"love\", Kelp\n", Text("ui_gift", "%1", "Kelp", null));
        Assert.Equal(
            "%1\\n<b> gave, with \"love\", 1,250\n%2", RichText.Plain(Text("ui_gift", RichText.Literal("%1\\n<b>"), "1,250")));
    }

    [Fact]
    public void A_missing_column_keeps_the_old_texts_and_a_missing_key_is_reported()
    {
        _engine.AllowErrors("Language column not found");
        _engine.AllowErrors("Localization not found for 'Nothing'");
        var switches = 0;
        Instance.SwitchLanguage(Language.German);
        Instance.onLanguageSwitch += () => switches++;

        Instance.SwitchLanguage(Language.Thai);

        // The switch event fires once even though Thai has no column, and the German texts stay.
        Assert.Equal(("Titel", 1, "", false), (Text("ui_title"), switches, Text("Nothing"), HasKey("Nothing")));
        Assert.Equal(2, _engine.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    [Theory]
    [InlineData(Language.English, 0, "0")]
    [InlineData(Language.German, 1234567, "1 234 567")]
    [InlineData(Language.English, int.MinValue, "-2 147 483 648")]
    [InlineData(Language.SimplifiedChinese, -1000, "-1000")]
    public void Numbers_are_grouped_except_in_East_Asian_languages(Language language, int number, string text)
    {
        Instance.SwitchLanguage(language);

        Assert.Equal(text, number.FormatNumber());
    }
}
