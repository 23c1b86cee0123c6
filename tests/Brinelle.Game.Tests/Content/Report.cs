namespace Brinelle.Game.Tests.Content;

/// <summary>Fails with every problem on a line of its own, where an assertion on the list would cut it short.</summary>
internal static class Report
{
    public static void Nothing(IEnumerable<string> problems)
    {
        var lines = problems.Distinct().ToList();
        Assert.True(lines.Count == 0, $"{lines.Count} problems:\n{string.Join('\n', lines)}");
    }
}
