using System.Text.RegularExpressions;

namespace Brinelle.Game.Tests.Content;

/// <summary>The game skips what is missing without a word, so these checks say it instead.</summary>
public sealed partial class ContentTests : IDisposable
{
    private readonly HeadlessEngine _engine = new(types: typeof(GameController).Assembly);

    public ContentTests()
    {
        _engine.Host = _engine.Host with { Assemblies = [typeof(GameController).Assembly, typeof(Brinelle.DevTools.Tool).Assembly] };
        _engine.Launch();
    }

    [GeneratedRegex("""(?<=")((art|ui|templates|models|shaders)/[\w/-]+\.\w+)(?=")""")]
    private static partial Regex PathInCode { get; }

    [GeneratedRegex("""(?<=Picture\.Icon\(")[\w-]+(?="\))""")]
    private static partial Regex IconInCode { get; }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Everything_loads_and_no_reference_is_left_unassigned()
    {
        using var audit = new ContentAudit();
        foreach (var scene in Directory.GetDirectories(ContentFiles.FullPath("scenes")))
        {
            var variants = Directory.GetDirectories(scene).Select(Path.GetFileName);
            foreach (var variant in variants.Prepend(null))
                audit.CheckScene(Path.GetFileName(scene), variant);
        }

        audit.CheckRestOfCatalog();
        foreach (var template in ContentFiles.List("templates", "*.json", recursive: true).Except(TemplatesThatOthersComplete()))
            audit.Check(() => ContentFiles.Load<Template>(template));

        audit.CheckReferencedTemplates();

        Report.Nothing(audit.Problems.Concat(UnassignedSounds(audit)));
    }

    [Fact]
    public void Every_file_that_the_code_names_exists()
    {
        var named = Sources.Matches(PathInCode, "src/Brinelle.Game", "*.cs")
            .Concat(Sources.Matches(IconInCode, "src", "*.cs").Select(icon => (Text: $"art/icons/{icon.Text}.svg", icon.File)));

        Report.Nothing(named.Where(path => !ContentFiles.Exists(path.Text)).Select(path => $"{path.File}: {path.Text} does not exist"));
    }

    [Fact]
    public void Every_sound_that_code_or_content_names_is_in_the_bank()
    {
        var path = new Regex("""(?<=")event:/[\w/]*\w(?=")""");
        var bank = SoundBank.Named(AudioManager.BANK_NAME);
        var named = Sources.Matches(path, "src", "*.cs").Concat(Sources.Matches(path, "content", "*.json"));

        Report.Nothing(named.Where(sound => !bank.Events.ContainsKey(sound.Text)).Select(sound => $"{sound.File}: no {sound.Text}"));
    }

    private static IEnumerable<string> UnassignedSounds(ContentAudit audit) =>
        from loaded in audit.Loaded
        from field in loaded.Value.GetType().GetFields()
        where field.FieldType == typeof(SoundEvent) && field.GetValue(loaded.Value) is SoundEvent { IsEmpty: true }
        select $"{loaded.File}: {field.DeclaringType!.Name}.{field.Name} has no sound";

    /// <summary>Those are checked where they are used, with the fields that their users add.</summary>
    private static IEnumerable<string> TemplatesThatOthersComplete() =>
        Sources.Matches(new Regex("""(?<="template":\s*")[^"]+"""), "content", "*.json").Select(match => match.Text);
}
