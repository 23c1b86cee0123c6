using System.Text.RegularExpressions;
using Brinelle.Game.Core;

namespace Brinelle.Game.Tests.WholeGame;

/// <summary>
/// The game's folders stand on floors: the kit and the languages at the bottom, then the core and its saving, then the
/// features, then the HUD and the older screens on top. A folder names its own floor and those below, never a higher one,
/// so that what sits low can change without what sits high noticing; a lower floor hears of a higher one through an event
/// or an interface that it owns. The names are those of the compiled game, as the compiler bound them.
/// </summary>
public sealed partial class FolderFloorsTests
{
    private const string GameNamespace = "Brinelle.Game";
    private const int KitFloor = 0;
    private const int BaseFloor = 1;
    private const int FeatureFloor = 2;
    private const int ScreenFloor = 3;

    /// <summary>
    /// Each folder, its floor, and the folders of its own floor that it may name; every folder may name all the floors
    /// below its own.
    /// </summary>
    private static readonly Row[] Table =
    [
        new("Kit", KitFloor, ["Languages"]),
        new("Languages", KitFloor, ["Kit"]),

        new("Core", BaseFloor, ["Saving", "Sound"],
            new Allowance("Brinelle.Game.Core.GameController", FeatureFloor,
                "the controller's members, as the game's rules put them on it, take and return feature types")),
        new("Saving", BaseFloor, ["Core"]),
        new("Sound", BaseFloor, ["Core", "Saving"]),

        new("Aquariums", FeatureFloor, ["Backend", "Cleaning", "Creatures", "Decorating", "Market", "Social"]),
        new("Backend", FeatureFloor,
            ["Aquariums", "Cleaning", "Cloud", "Creatures", "Decorating", "Items", "Market", "Shopping", "Social"]),
        new("Breeding", FeatureFloor, ["Aquariums", "Backend", "Creatures", "Items", "Settings", "Social"]),
        new("Cleaning", FeatureFloor,
            ["Aquariums", "Backend", "Creatures", "Effects", "Fishing", "Items", "Settings", "Social"]),
        new("Cloud", FeatureFloor, ["Aquariums", "Backend", "Creatures", "Decorating", "Items", "Market", "Shopping"]),
        new("Creatures", FeatureFloor,
        [
            "Aquariums", "Backend", "Breeding", "Cleaning", "Decorating", "Discovery", "Goals", "Items", "Market",
            "Settings", "Social",
        ]),
        new("Decorating", FeatureFloor, ["Aquariums", "Backend", "Creatures", "Items", "Settings", "Social"]),
        new("Discovery", FeatureFloor, ["Backend", "Creatures", "Items"]),
        new("Effects", FeatureFloor, ["Aquariums", "Breeding", "Cleaning", "Creatures", "Fishing", "Goals", "Items"]),
        new("Fishing", FeatureFloor,
        [
            "Aquariums", "Backend", "Cloud", "Creatures", "Decorating", "Discovery", "Effects", "Items", "Multiplayer",
            "Settings", "Social",
        ]),
        new("Goals", FeatureFloor,
        [
            "Aquariums", "Backend", "Cleaning", "Creatures", "Decorating", "Effects", "Fishing", "Items", "Shopping",
            "Social",
        ]),
        new("Items", FeatureFloor,
            ["Aquariums", "Backend", "Cleaning", "Creatures", "Decorating", "Fishing", "Goals", "Shopping", "Social"]),
        new("Market", FeatureFloor, ["Aquariums", "Backend", "Creatures", "Discovery", "Shopping", "Social"]),
        new("Multiplayer", FeatureFloor, ["Backend", "Cloud", "Fishing"]),
        new("Settings", FeatureFloor,
            ["Cleaning", "Cloud", "Creatures", "Discovery", "Effects", "Fishing", "Goals", "Items"]),
        new("Shopping", FeatureFloor,
            ["Aquariums", "Backend", "Creatures", "Decorating", "Effects", "Fishing", "Goals", "Items", "Social"]),
        new("Social", FeatureFloor,
            ["Aquariums", "Backend", "Cloud", "Creatures", "Decorating", "Effects", "Fishing", "Items", "Market"]),
        new("StreamChat", FeatureFloor, ["Aquariums", "Breeding", "Items"]),

        new("Hud", ScreenFloor, ["OlderUi"]),
        new("OlderUi", ScreenFloor, ["Hud"]),
    ];

    /// <summary>
    /// Names that still go the wrong way, each a folder or a type and the folder it names. Whoever moves one away deletes
    /// its entry; an entry that no longer occurs fails, so the list only shrinks. Those below write no name of the folder:
    /// they reach its types through the controller's members and events (its level keeper, fishdex and effects, a hatched
    /// fish), so that what they call belongs to a folder their row does not list.
    /// </summary>
    private static readonly (string From, string Names)[] NotYetMoved =
    [
        ("Brinelle.Game.Aquariums.Aquarium", "Discovery"),
        ("Brinelle.Game.Aquariums.Ui.AquariumListPanelUITK", "Goals"),
        ("Brinelle.Game.Cleaning.DirtManager", "Goals"),
        ("Brinelle.Game.Cloud.CloudSaveManager", "Goals"),
        ("Brinelle.Game.Creatures.Fish", "Effects"),
        ("Brinelle.Game.Decorating.DecorationInventory", "Shopping"),
        ("Brinelle.Game.Decorating.Ui.DecorationsPanelUITK", "Goals"),
        ("Brinelle.Game.Effects.DiscoverNewFishUIEffect", "Discovery"),
        ("Brinelle.Game.Settings.AchievementConditions", "Aquariums"),
        ("Brinelle.Game.Settings.LocalNotificationManager", "Aquariums"),
        ("Brinelle.Game.Settings.PlayGamesAchievements", "Shopping"),
        ("Brinelle.Game.Settings.Ui.EscMenuUITK", "Aquariums"),
        ("Brinelle.Game.Social.CompetitionManager", "Goals"),
        ("Brinelle.Game.Social.SocialManager", "Goals"),
        ("Brinelle.Game.Social.Ui.SocialPanelUITK", "Goals"),
        ("Brinelle.Game.Sound.MainEventsManager", "Breeding"),
        ("Brinelle.Game.Sound.MainEventsManager", "Cleaning"),
        ("Brinelle.Game.Sound.MainEventsManager", "Creatures"),
        ("Brinelle.Game.StreamChat.TwitchClient", "Creatures"),
        ("Brinelle.Game.StreamChat.Ui.TwitchCommandsPanel", "Creatures"),
    ];

    private static readonly Lazy<IReadOnlyList<Naming>> Namings = new(ReadNamings);

    [Fact]
    public void Every_folder_of_the_game_has_one_row_in_the_table()
    {
        var folders = Directory.GetDirectories(GameSources())
            .Select(folder => Path.GetFileName(folder))
            .Where(folder => folder is not ("bin" or "obj"))
            .ToList();
        var rows = Table.Select(row => row.Folder).ToList();

        AssertNone(folders.Except(rows).Select(folder => $"{folder} has no row in the table of floors"));
        AssertNone(rows.Except(folders).Select(folder => $"the table has a row for {folder}, which is no folder"));
        Assert.Equal(rows.Count, rows.Distinct().Count());
        Assert.All(Table, row => Assert.All(row.Beside, other => Assert.Equal(row.Floor, RowOf(other).Floor)));
    }

    /// <summary>
    /// A name is read from the compiled game, as the compiler bound it: every file lives in the namespace of its folder,
    /// so a type's namespace says where it sits, however the name of it was written.
    /// </summary>
    [Fact]
    public void No_folder_names_a_higher_floor_or_an_unlisted_neighbour()
    {
        var wrong = Namings.Value
            .Where(naming => !MayName(naming) && !NotYetMoved.Any(entry => Covers(entry, naming)))
            .Select(naming => $"{naming.From} names {naming.Named}: {Why(naming)}");

        AssertNone(wrong);
    }

    /// <summary>The reading sees names however they were written, and what only the compiler saw.</summary>
    [Theory]
    [InlineData("Brinelle.Game.Hud.GameStartup", "Brinelle.Game.OlderUi.TabMenu")]
    [InlineData("Brinelle.Game.Core.GameController", "Brinelle.Game.Creatures.FishType")]
    public void The_reading_sees_the_names_that_the_compiled_game_binds(string from, string named)
    {
        Assert.Contains(Namings.Value, naming => naming.From == from && naming.Named == named);
    }

    /// <summary>Each fixture is a type of the core that names the HUD's panel manager in one way and no other.</summary>
    public static TheoryData<Type> NamingFixtures =>
    [
        typeof(PartlyQualified),
        typeof(NamedInAnAttribute),
        typeof(NamedOnAParameter),
        typeof(NamedOnAReturnValue),
        typeof(NamedOnAGenericParameter<>),
        typeof(NamedInAConstraint),
    ];

    [Theory]
    [MemberData(nameof(NamingFixtures))]
    public void A_name_of_a_higher_floor_goes_the_wrong_way_wherever_the_compiled_game_keeps_it(Type fixture)
    {
        var wrong =
            from naming in NamingsIn(typeof(FolderFloorsTests).Assembly.Location)
            where naming.From == fixture.FullName && !MayName(naming)
            select $"{naming.Named}: {Why(naming)}";

        Assert.Equal(["Brinelle.Game.Hud.PanelManager: floor 3 is above Core's floor 1"], wrong);
    }

    [Fact]
    public void Every_name_not_yet_moved_still_occurs()
    {
        var gone = NotYetMoved
            .Where(entry => !Namings.Value.Any(naming => !MayName(naming) && Covers(entry, naming)))
            .Select(entry => $"{entry.From} no longer names {entry.Names}: delete its entry from the list not yet moved");

        AssertNone(gone);
    }

    /// <summary>A type outside its folder's namespace would be in reach of other folders without a using.</summary>
    [Fact]
    public void Every_file_lives_in_the_namespace_of_its_folder()
    {
        var astray =
            from file in GameFiles()
            let fault = NamespaceFault(TopFolder(file), Code(file))
            where fault is not null
            select $"{Relative(file)} {fault}";

        AssertNone(astray);
    }

    /// <summary>What is wrong with where a file's code lives; nothing for a file in its folder's namespace.</summary>
    private static string? NamespaceFault(string? folder, string code)
    {
        var spaces = Namespace().Matches(code).Select(match => match.Groups[1].Value).ToList();
        if (folder is null)
            return spaces.Count > 0 || TypeDeclaration().IsMatch(code) ? "declares types beside the folders" : null;

        var other = spaces.FirstOrDefault(space =>
            !$"{space}.".StartsWith($"{GameNamespace}.{folder}.", StringComparison.Ordinal));
        return spaces.Count == 0 ? "declares no namespace" : other is null ? null : $"is in namespace {other}";
    }

    /// <summary>A feature imported everywhere would let the kit, and every other feature, lean on it unseen.</summary>
    [Theory]
    [InlineData("src/Brinelle.Game")]
    [InlineData("src/Brinelle.DevTools")]
    public void Only_the_engine_and_the_kit_are_imported_everywhere(string project)
    {
        var folder = Path.Combine(Repository.Root, project);
        var imported =
            from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
            from line in File.ReadLines(file)
            where line.StartsWith("global using", StringComparison.Ordinal)
            select line;
        var projectFile = File.ReadAllText(Path.Combine(folder, Path.GetFileName(project) + ".csproj"));

        Assert.All(imported, line => Assert.Matches(ImportedEverywhere(), line));
        Assert.DoesNotContain("<Using ", projectFile, StringComparison.Ordinal);
    }

    /// <summary>Fails with every fault on a line of its own, in full.</summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join(Environment.NewLine, all));
    }

    private static bool MayName(Naming naming)
    {
        var row = RowOf(naming.FromFolder);
        var floor = RowOf(naming.Folder).Floor;
        return floor < row.Floor || row.Beside.Contains(naming.Folder)
            || row.Allowance is { } allowance && floor <= allowance.UpTo && allowance.Type == naming.From;
    }

    private static string Why(Naming naming)
    {
        var from = RowOf(naming.FromFolder);
        var named = RowOf(naming.Folder);
        return named.Floor > from.Floor
            ? $"floor {named.Floor} is above {from.Folder}'s floor {from.Floor}"
            : $"{from.Folder}'s row does not list {named.Folder} beside it";
    }

    private static bool Covers((string From, string Names) entry, Naming naming) =>
        entry.Names == naming.Folder && (naming.From == entry.From || naming.FromFolder == entry.From);

    private static Row RowOf(string folder) =>
        Table.SingleOrDefault(row => row.Folder == folder)
        ?? throw new InvalidOperationException($"{folder} has no row in the table of floors");

    private static List<Naming> ReadNamings() => NamingsIn(typeof(NamedSurfaceAttribute).Assembly.Location);

    /// <summary>Each type of another folder of the game that a type in a folder of the game names.</summary>
    private static List<Naming> NamingsIn(string assembly) =>
    [
        .. from pair in CompiledNames.Read(assembly)
        let folder = FolderOf(pair.From)
        let named = FolderOf(pair.Named)
        where folder is not null && named is not null && named != folder && Table.Any(row => row.Folder == folder)
        select new Naming(pair.From, folder, pair.Named, named),
    ];

    /// <summary>The folder of a type of the game, which its namespace names; none for the assembly's own.</summary>
    private static string? FolderOf(string type) =>
        type.StartsWith(GameNamespace + ".", StringComparison.Ordinal)
        && type[(GameNamespace.Length + 1)..].Split('.') is [var folder, _, ..]
            ? folder
            : null;

    private static IEnumerable<string> GameFiles() =>
        Directory.EnumerateFiles(GameSources(), "*.cs", SearchOption.AllDirectories)
            .Where(file => TopFolder(file) is not ("bin" or "obj"));

    private static string GameSources() => Path.Combine(Repository.Root, "src", GameNamespace);

    private static string Relative(string file) => Path.GetRelativePath(GameSources(), file).Replace('\\', '/');

    /// <summary>The folder a file sits in right under the game's sources; none for the assembly's own files there.</summary>
    private static string? TopFolder(string file) =>
        Relative(file).Split('/') is [var folder, _, ..] ? folder : null;

    private static string Code(string file) => Comment().Replace(File.ReadAllText(file), "");

    /// <summary>The system, the engine, the tools' own namespaces and the kit.</summary>
    [GeneratedRegex(@"^global using ((System|Brinelle\.Engine|Brinelle\.DevTools)(\.\w+)*|Brinelle\.Game\.Kit);$")]
    private static partial Regex ImportedEverywhere();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    [GeneratedRegex(@"^\s*(\w+\s+)*(class|struct|interface|enum|record|delegate)\s", RegexOptions.Multiline)]
    private static partial Regex TypeDeclaration();

    /// <summary>A folder's place on the floors.</summary>
    private sealed record Row(string Folder, int Floor, string[] Beside, Allowance? Allowance = null);

    /// <summary>A written exception: the type of a folder that may name up to a higher floor, and why.</summary>
    private sealed record Allowance(string Type, int UpTo, string Why);

    /// <summary>A type, the folder it sits in, and a type of another folder that it names, with that folder.</summary>
    private sealed record Naming(string From, string FromFolder, string Named, string Folder);
}
