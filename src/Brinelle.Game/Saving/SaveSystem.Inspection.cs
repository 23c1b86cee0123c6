namespace Brinelle.Game.Saving;

// Whether a file holds a save that this version can read, and go on writing, without losing anything.
public sealed partial class SaveSystem
{
    /// <summary>The key under which every write notes the layout of the records in the file.</summary>
    public const string FormatKey = SaveFileCheck.FormatKey;

    /// <summary>The layout that this version writes; a file stamped higher is left alone.</summary>
    public const int SaveFormat = SaveFileCheck.Format;

    /// <summary>How the store ended its opening; <see cref="SaveOutcome.Absent"/> until then.</summary>
    public SaveOutcome LoadOutcome { get; private set; } = SaveOutcome.Absent;

    /// <summary>Whether the store refuses to write, because a newer version wrote the save.</summary>
    public bool IsReadOnly => LoadOutcome == SaveOutcome.Newer;

    /// <summary>What one save file holds for this version, read without changing anything.</summary>
    public static SaveOutcome Inspect(string path) => Examine(path, out _).Outcome;

    private static (SaveOutcome Outcome, SaveFile? File) Examine(string path, out string problem)
    {
        SaveFile file;
        try
        {
            if (!Disk.Exists(path))
            {
                problem = "";
                return (SaveOutcome.Absent, null);
            }

            file = SaveFile.Open(path, EncryptionPassword);
        }
        catch (Exception error)
        {
            problem = error.Message;
            return (SaveOutcome.Damaged, null);
        }

        var verdict = SaveFileCheck.Judge(file);
        problem = verdict.Problem;
        return (verdict.Outcome, verdict.Outcome == SaveOutcome.Read ? file : null);
    }
}
