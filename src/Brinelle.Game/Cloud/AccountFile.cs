using System.Security.Cryptography;
using System.Text.Json;
using Brinelle.Game.Backend;

namespace Brinelle.Game.Cloud;

/// <summary>
/// A profile's account, made up at its first launch. The id is for sharing; the secret proves it to the server. Copying the
/// file to another profile makes that a second device of the same player.
/// </summary>
public sealed class AccountFile
{
    public const string FileName = "account.json";

    internal static readonly string[] Moods = ["Sunny", "Merry", "Breezy", "Bubbly", "Cosy", "Lucky", "Plucky", "Dreamy"];
    internal static readonly string[] Animals = ["Guppy", "Otter", "Puffin", "Minnow", "Turtle", "Seal", "Koi", "Heron"];

    public string id = "";
    public string secret = "";
    public string displayName = "";

    /// <summary>An https address of the player's picture, for those who want one.</summary>
    public string imageUrl = "";

    /// <remarks>A damaged file is never replaced: the save and all that the server holds hang on its id.</remarks>
    public static AccountFile LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            MakeUp().Write(folder);

        var account = BackendJson.Require<AccountFile>(File.ReadAllText(path));
        return account is { id.Length: > 0, secret.Length: > 0, displayName: not null, imageUrl: not null }
            ? account
            : throw new JsonException($"{FileName} is incomplete.");
    }

    /// <summary>Writes the file so that only this user can read it.</summary>
    public void Write(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var draft = path + ".draft";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var stream = new FileStream(draft, options))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(BackendJson.Write(this)));
            stream.Flush(flushToDisk: true);
        }

        Disk.Move(draft, path, overwrite: true);
    }

    private static AccountFile MakeUp() => new()
    {
        id = Pick(100_000, 1_000_000) + Pick(100_000, 1_000_000),
        secret = RandomNumberGenerator.GetHexString(64, lowercase: true),
        displayName = $"{Pick(Moods)} {Pick(Animals)} {Pick(10, 100)}",
    };

    private static string Pick(string[] words) => words[RandomNumberGenerator.GetInt32(words.Length)];

    private static string Pick(int from, int below) =>
        RandomNumberGenerator.GetInt32(from, below).ToString(CultureInfo.InvariantCulture);
}
