using System.Security.Cryptography;
using System.Text;

namespace Brinelle.Server.Hosting;

/// <summary>
/// Lets a game of the same user make sure that the server on a fixed port is the one that their data folder names, before it
/// sends that server any secret. The key lies in that folder, readable by its owner alone; the game sends a fresh challenge
/// and checks the answer, which only a holder of the key can give for that port.
/// </summary>
public sealed class LinkKey
{
    public const string FileName = "link.key";
    public const string ProofPath = "/link/proof";

    private const int KeyBytes = 32;
    private const int ChallengeBytes = 32;

    private readonly byte[] _key;

    private LinkKey(byte[] key) => _key = key;

    /// <summary>The folder's key, made and written for its owner alone when there is none yet.</summary>
    public static LinkKey LoadOrCreate(string folder) => TryLoad(folder) ?? Create(folder);

    /// <returns>Null when the folder holds no sound key.</returns>
    public static LinkKey? TryLoad(string folder)
    {
        try
        {
            var key = File.ReadAllBytes(Path.Combine(folder, FileName));
            return key.Length == KeyBytes ? new LinkKey(key) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static string NewChallenge() => RandomNumberGenerator.GetHexString(ChallengeBytes * 2, lowercase: true);

    /// <summary>
    /// The answer for the server that listens on <paramref name="port"/>, so it cannot be passed on to another.
    /// </summary>
    public string Prove(int port, string challenge) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes($"link:{port}:{challenge}")));

    public bool IsProof(int port, string challenge, string answer) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(Prove(port, challenge)), Encoding.UTF8.GetBytes(answer.Trim()));

    private static LinkKey Create(string folder)
    {
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        var path = Path.Combine(folder, FileName);
        var draft = path + ".draft";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(draft, options))
        {
            stream.Write(key);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
        return new LinkKey(key);
    }
}
