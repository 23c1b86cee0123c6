/*
 * Gives a test a folder of its own under the system's temporary directory, which Write and
 * CopyFrom fill. Both create missing parent folders first and overwrite a file that is already
 * there.
 */
namespace Brinelle.Testing;

/// <summary>A temporary folder that is deleted with everything in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    /// <summary>
    /// This name hides System.IO.Path within the class, hence the full names below.
    /// </summary>
    public string Path { get; } = Directory.CreateTempSubdirectory("brinelle-").FullName;

    public void Write(string relativePath, string text)
    {
        var file = System.IO.Path.Combine(Path, relativePath);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>Adds every file of another folder, keeping their places.</summary>
    public void CopyFrom(string source)
    {
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = System.IO.Path.Combine(Path, System.IO.Path.GetRelativePath(source, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    public void Dispose()
    {
        // Deleting a missing folder throws, so one already gone is passed over.
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
