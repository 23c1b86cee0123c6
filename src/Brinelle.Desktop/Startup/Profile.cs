namespace Brinelle.Desktop.Startup;

/// <summary>One player's data folder, which this process alone may use for as long as it holds it.</summary>
internal sealed class Profile : IDisposable
{
    private const string LockFile = "profile.lock";

    // The system lets go of the lock when the process ends, however it ends, so a crash leaves no stale one.
    private readonly FileStream _held;

    private Profile(string folder, FileStream held)
    {
        Folder = folder;
        _held = held;
    }

    /// <summary>The folder that holds every profile, under the user's own data folder.</summary>
    public static string Home => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.Name);

    public string Folder { get; }

    public static Profile Claim(LaunchOptions options)
    {
        var folder = Path.GetFullPath(options.DataFolder ?? Path.Combine(Home, options.Profile));
        CheckWritable(folder);
        try
        {
            var locked = File.Open(Path.Combine(folder, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new Profile(folder, locked);
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
        catch (IOException)
        {
            throw new LaunchException(
                $"The profile in {folder} is already in use. Close the other window, or pass --profile NAME.");
        }
    }

    public void Dispose() => _held.Dispose();

    private static void CheckWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            PrivateFolder.Close(folder);
            if (Path.GetDirectoryName(folder) == Path.GetFullPath(Home))
                PrivateFolder.Close(Home);

            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
    }

    private static LaunchException Unwritable(string folder) =>
        new($"The data folder {folder} can't be written to. Choose another with --data-dir DIR.");
}
