using Brinelle.Game.Cloud;
using Brinelle.Game.Hud;
using Brinelle.Game.Saving;

namespace Brinelle.Game.Tests.Saving;

/// <summary>A world with nothing but the save store in it, and ways to arrange and inspect its files.</summary>
internal sealed class SaveRig() : HeadlessEngine(types: typeof(SaveSystem).Assembly)
{
    public const string Live = "save_encrypted_a.es3";
    public const string StateKey = "state";

    public SaveSystem Store => SaveSystem.Instance;

    public string[] Files =>
        [.. Directory.GetFiles(Host.DataFolder).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal)];

    /// <summary>Starts afresh, as after a crash, and opens the store.</summary>
    public SaveSystem Open(string? playerId = null)
    {
        LaunchAs(playerId);
        return OpenStore();
    }

    public void LaunchAs(string? playerId)
    {
        Launch();
        new SceneObject("IdentityManager").Add<IdentityManager>().SetIdentity(new Identity { UserId = playerId ?? "" });
    }

    protected override void OnLaunched() => GameStartup.FillDoors();

    public SaveSystem OpenStore()
    {
        new SceneObject("SaveSystem").Add<SaveSystem>().Init(null);
        return Store;
    }

    /// <summary>Writes a save that holds one text, or garbage for "damaged". Each file is newer than the last.</summary>
    public void Put(string name, string state)
    {
        var file = new SaveFile(SaveSystem.EncryptionPassword);
        file.Save(StateKey, state);
        File.WriteAllBytes(Disk.InDataFolder(name), state == "damaged" ? [1, 2, 3] : file.ToBytes());
        File.SetLastWriteTimeUtc(Disk.InDataFolder(name), DateTime.UnixEpoch.AddDays(Files.Length));
    }

    public string OnDisk(string name = Live) =>
        SaveFile.Open(Disk.InDataFolder(name), SaveSystem.EncryptionPassword).Load(StateKey, "none");
}
