/*
 * Loads the style sheets and layouts under the ui content folder in a headless engine, and fails
 * with one joined list of the problems met on the way.
 */
using Brinelle.Game.Core;

namespace Brinelle.Game.Tests.Kit;

public sealed class InterfaceFilesTests
{
    [Fact]
    public void Every_layout_builds_and_every_variable_of_every_sheet_is_defined()
    {
        using var engine = new HeadlessEngine(types: typeof(GameController).Assembly);
        using var audit = new ContentAudit();
        var sheets = new List<StyleSheet>();

        foreach (var file in ContentFiles.List("ui", "*.css", recursive: true))
            audit.Check(() => sheets.Add(ContentFiles.Load<StyleSheet>(file)));
        foreach (var file in ContentFiles.List("ui", "*.xml", recursive: true))
            audit.Check(() => ContentFiles.Load<UiLayout>(file).Clone());

        // Variables are looked up across the whole list of sheets, so this waits until the last
        // one is loaded.
        var problems = audit.Problems.Concat(StyleSheet.FindVariableProblems(sheets)).ToList();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}
