using System.Text.RegularExpressions;
using Brinelle.Game.Hud;

namespace Brinelle.Game.Tests.Kit;

/// <summary>
/// The interface kit and the game's texts build on the engine and on each other alone: the features build on them, never
/// the other way, so that a feature can change without the kit noticing.
/// </summary>
public sealed partial class KitBoundaryTests
{
    private const string GameNamespace = "Brinelle.Game";

    private static readonly string[] KitMayName = ["Kit", "Languages"];

    /// <summary>Reads the sources, since global usings let a file name a feature's type without its namespace.</summary>
    [Theory]
    [InlineData("Kit")]
    [InlineData("Languages")]
    public void The_kit_and_the_texts_name_no_feature_namespace_type_or_window(string folder)
    {
        var featureTypes = typeof(UitkPanel).Assembly.GetTypes()
            .Where(type => type.DeclaringType is null && IsFeature(type.Namespace) && !type.Name.Contains('<'))
            .Select(type => type.Name.Split('`')[0])
            .ToHashSet();

        Assert.Contains(nameof(PanelManager), featureTypes);
        var named =
            from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src", GameNamespace, folder), "*.cs",
                SearchOption.AllDirectories)
            let code = Comment().Replace(File.ReadAllText(file), "")
            from name in Name().Matches(code).Select(match => match.Value).Distinct()
            where name.StartsWith(GameNamespace + ".", StringComparison.Ordinal) ? IsFeature(name) : featureTypes.Contains(name)
            select $"{Path.GetFileName(file)} names {name}";

        Assert.Empty(named);
    }

    /// <summary>A feature imported everywhere would let the kit, and every other feature, lean on it unseen.</summary>
    [Theory]
    [InlineData("src/Brinelle.Game/GlobalUsings.cs")]
    [InlineData("src/Brinelle.DevTools/GlobalUsings.cs")]
    public void Only_the_engine_and_the_kit_are_imported_everywhere(string file)
    {
        var imported = File.ReadAllLines(Path.Combine(Repository.Root, file))
            .Where(line => line.StartsWith("global using", StringComparison.Ordinal));

        Assert.All(imported, line => Assert.Matches(ImportedEverywhere(), line));
    }

    private static bool IsFeature(string? space) =>
        space?.StartsWith(GameNamespace + ".", StringComparison.Ordinal) == true && !KitMayName.Contains(space.Split('.')[2]);

    /// <summary>The system, the engine, the tools' own namespaces and the kit.</summary>
    [GeneratedRegex(@"^global using ((System|Brinelle\.Engine|Brinelle\.DevTools)(\.\w+)*|Brinelle\.Game\.Kit);$")]
    private static partial Regex ImportedEverywhere();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    /// <summary>A name, with the namespace it is written in where it has one.</summary>
    [GeneratedRegex(@"\bBrinelle(\.\w+)+|\b[A-Za-z_]\w*")]
    private static partial Regex Name();
}
