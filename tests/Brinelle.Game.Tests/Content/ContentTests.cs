/*
 * Loads the game's scenes, catalog and templates through a ContentAudit, and searches the source
 * text for the paths, icons, sounds and text keys it names. The audit gathers problems and loaded
 * objects as it goes, and the helpers at the end derive missing texts, unused texts and silent
 * sound fields from those objects, so they give full answers only after the audit's checks have
 * run. Two tests launch the engine again on a scratch folder with a deliberate mistake, to prove
 * that the audit notices it.
 */
using System.Text.RegularExpressions;
using Brinelle.Game.Core;
using Brinelle.Game.Goals;
using Brinelle.Game.Languages;
using Brinelle.Game.Sound;

namespace Brinelle.Game.Tests.Content;

/// <summary>The game skips what is missing without a word, so these checks say it instead.</summary>
public sealed partial class ContentTests : IDisposable
{
    private readonly HeadlessEngine _engine = new(types: typeof(GameController).Assembly);

    public ContentTests()
    {
        // The host gets the tools' assembly beside the game's own, and it has to be in place
        // before Launch.
        _engine.Host =
            _engine.Host with { Assemblies = [typeof(GameController).Assembly, typeof(Brinelle.DevTools.Tool).Assembly] };
        _engine.Launch();
    }

    /// <summary>
    /// The lookarounds keep the quotes out of the match, so its value is the bare path, as in
    /// art/icons/fish.svg. A path that is put together from pieces is not seen.
    /// </summary>
    [GeneratedRegex("""(?<=")((art|ui|templates|models|shaders)/[\w/-]+\.\w+)(?=")""")]
    private static partial Regex PathInCode { get; }

    /// <summary>
    /// Captures only the name handed to Picture.Icon; the test that uses it adds the folder and the
    /// .svg ending.
    /// </summary>
    [GeneratedRegex("""(?<=Picture\.Icon\(")[\w-]+(?="\))""")]
    private static partial Regex IconInCode { get; }

    /// <summary>Whatever stands between two quotes, in code, layouts and content: a key among others.</summary>
    [GeneratedRegex("""(?<=")[^"\s]+(?=")""")]
    private static partial Regex Quoted { get; }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Everything_loads_and_no_reference_or_text_is_left_out()
    {
        using var audit = new ContentAudit();
        foreach (var scene in Directory.GetDirectories(ContentFiles.FullPath("scenes")))
        {
            var variants = Directory.GetDirectories(scene).Select(Path.GetFileName);
            // Null stands for the scene without a variant and is checked first; each subfolder of
            // the scene is then checked as a variant.
            foreach (var variant in variants.Prepend(null))
                audit.CheckScene(Path.GetFileName(scene), variant);
        }

        audit.CheckRestOfCatalog();
        foreach (var template in ContentFiles.List("templates", "*.json", recursive: true).Except(TemplatesThatOthersComplete()))
            audit.Check(() => ContentFiles.Load<Template>(template));

        audit.CheckReferencedTemplates();

        // Keys and sounds are read from what the audit has loaded, so this comes after all of its
        // checks. Unused texts are reported separately, and only once the first list is empty.
        Report.Nothing(audit.Problems.Concat(UnassignedSounds(audit)).Concat(MissingTexts(audit, TextTests.TableKeys())));
        Report.Nothing(UnaskedTexts(audit));
    }

    [Fact]
    public void A_species_without_its_texts_fails_the_check()
    {
        // The scratch folder takes the place of the content folder, and the engine is launched
        // again to work from it. The text table still comes from the repository, which has no
        // entry for the invented species, so exactly its name and description are missing.
        using var content = new ScratchFolder();
        content.Write("catalog/FishTypes/Nonesuch.json", """{ "type": "FishType", "DisplayName": "Nonesuch" }""");
        _engine.Host = _engine.Host with { ContentFolder = content.Path };
        _engine.Launch();
        using var audit = new ContentAudit();

        audit.CheckRestOfCatalog();

        Assert.Equal(
            new[] { "FishType_name_Nonesuch", "FishType_description_Nonesuch" }.Select(key =>
                $"catalog/FishTypes/Nonesuch.json: no text for {key}"),
            MissingTexts(audit, TextTests.TableKeys()));
    }

    [Fact]
    public void A_setting_that_its_rule_cannot_take_fails_the_check()
    {
        // Zero is the edge of the rule: the reward unit must be above 0, so the smallest wrong
        // value is tried. The message has to name both the file and the path of the setting inside
        // it.
        using var content = new ScratchFolder();
        content.Write("scenes/Glass/dirt.json", """
            { "objects": [{ "name": "Dirt", "components": [{ "type": "DirtManager", "rewardUnit": 0 }] }] }
            """);
        _engine.Host = _engine.Host with { ContentFolder = content.Path };
        _engine.Launch();
        using var audit = new ContentAudit();

        audit.CheckScene("Glass");

        Assert.Contains(audit.Problems, problem => problem.StartsWith("content/scenes/Glass/dirt.json:", StringComparison.Ordinal)
            && problem.EndsWith("components[0].rewardUnit must be above 0", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_file_that_the_code_names_exists()
    {
        // Paths are looked for in the game's project alone, icon names in all of src. Both end up
        // as paths relative to the content folder.
        var named = Sources.Matches(PathInCode, "src/Brinelle.Game", "*.cs")
            .Concat(Sources.Matches(IconInCode, "src", "*.cs").Select(icon => (Text: $"art/icons/{icon.Text}.svg", icon.File)));

        Report.Nothing(named.Where(path => !ContentFiles.Exists(path.Text))
            .Select(path => $"{path.File}: {path.Text} does not exist"));
    }

    [Fact]
    public void Every_sound_that_code_or_content_names_is_in_the_bank()
    {
        // The last character must be a word character, so a beginning such as "event:/ui/" that
        // code completes at run time is not taken for a sound.
        var path = new Regex("""(?<=")event:/[\w/]*\w(?=")""");
        var bank = SoundBank.Named(AudioManager.BANK_NAME);
        var named = Sources.Matches(path, "src", "*.cs").Concat(Sources.Matches(path, "content", "*.json"));

        Report.Nothing(named.Where(sound => !bank.Events.ContainsKey(sound.Text))
            .Select(sound => $"{sound.File}: no {sound.Text}"));
    }

    /// <summary>The keys that content puts together at run time and the table lacks.</summary>
    private static IEnumerable<string> MissingTexts(ContentAudit audit, HashSet<string> table) =>
        from key in DeclaredTexts(audit)
        where !table.Contains(key.Text)
        select $"{key.File}: no text for {key.Text}";

    /// <summary>The keys of the table that neither code, layouts and content write out, nor content puts together.</summary>
    private static IEnumerable<string> UnaskedTexts(ContentAudit audit)
    {
        // Any quoted string without spaces counts as a use, whatever it is for. An unused key can
        // therefore go unnoticed when the same word is quoted elsewhere, but a key that is written
        // out whole is not reported by mistake.
        var written = Sources.Matches(Quoted, "src", "*.cs")
            .Concat(Sources.Matches(Quoted, "content", "*.xml"))
            .Concat(Sources.Matches(Quoted, "content", "*.json"));
        var asked = written.Concat(DeclaredTexts(audit)).Select(key => key.Text).Concat(XpSources.TextKeys)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        return TextTests.TableKeys().Where(key => !asked.Contains(key)).Order(StringComparer.Ordinal)
            .Select(key => $"nothing asks for {key}");
    }

    /// <summary>
    /// Only loaded objects that implement ITextKeys contribute. Their keys are built from their own
    /// data, as FishType_name_Nonesuch is, so no search of the sources would find them.
    /// </summary>
    private static IEnumerable<(string Text, string File)> DeclaredTexts(ContentAudit audit) =>
        from loaded in audit.Loaded
        where loaded.Value is ITextKeys
        from key in ((ITextKeys)loaded.Value).TextKeys
        select (key, loaded.File);

    /// <summary>
    /// GetFields returns public fields, inherited ones included, which is why the message names the
    /// declaring type. The field's type must be SoundEvent itself, so sounds held in a list or a
    /// nested object are not looked at.
    /// </summary>
    private static IEnumerable<string> UnassignedSounds(ContentAudit audit) =>
        from loaded in audit.Loaded
        from field in loaded.Value.GetType().GetFields()
        where field.FieldType == typeof(SoundEvent) && field.GetValue(loaded.Value) is SoundEvent { IsEmpty: true }
        select $"{loaded.File}: {field.DeclaringType!.Name}.{field.Name} has no sound";

    /// <summary>Those are checked where they are used, with the fields that their users add.</summary>
    private static IEnumerable<string> TemplatesThatOthersComplete() =>
        Sources.Matches(new Regex("""(?<="template":\s*")[^"]+"""), "content", "*.json").Select(match => match.Text);
}
