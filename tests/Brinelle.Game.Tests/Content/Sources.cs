/*
 * Runs a pattern over the files of a repository folder and its subfolders, reading each file only
 * as the result is enumerated, and pairs each match with its file's path relative to the root.
 */
using System.Text.RegularExpressions;

namespace Brinelle.Game.Tests.Content;

/// <summary>Searches the checkout's files.</summary>
internal static class Sources
{
    public static IEnumerable<(string Text, string File)> Matches(Regex pattern, string folder, string files) =>
        from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, folder), files, SearchOption.AllDirectories)
        from match in pattern.Matches(File.ReadAllText(file))
        select (match.Value, Path.GetRelativePath(Repository.Root, file));
}
