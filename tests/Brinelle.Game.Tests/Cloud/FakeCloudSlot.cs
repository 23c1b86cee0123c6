using Brinelle.Game.Cloud;

namespace Brinelle.Game.Tests.Cloud;

/// <summary>A cloud slot in memory that takes whatever it is given and notes when it was used.</summary>
internal sealed class FakeCloudSlot : ICloudSaveService
{
    public byte[]? Data { get; set; }

    public bool Fails { get; set; }

    /// <summary>How many of the next uploads it turns away, as a busy server would.</summary>
    public int Busy { get; set; }

    /// <summary>Each use, as in "read 120" or "write 240", with the real seconds since the start.</summary>
    public List<string> Uses { get; } = [];

    /// <summary>Every question to the service fails, as a broken platform's would.</summary>
    public bool OutOfOrder { get; set; }

    public bool IsAvailable => OutOfOrder ? throw new InvalidOperationException("The cloud service is out of order.") : true;

    public void LoadFromCloud(Action<CloudSaveResult>? onComplete)
    {
        Note("read");
        var found = new CloudSaveResult { Success = true, Data = Data, CloudTimestamp = DateTime.UnixEpoch };
        onComplete?.Invoke(Fails ? new CloudSaveResult() : found);
    }

    public void SaveToCloud(byte[] data, TimeSpan playedTime, Action<UploadOutcome>? onComplete)
    {
        if (Busy > 0)
        {
            Busy--;
            Note("busy");
            onComplete?.Invoke(UploadOutcome.TurnedAway);
            return;
        }

        Note("write");
        Data = data;
        onComplete?.Invoke(UploadOutcome.Stored);
    }

    public void DeleteFromCloud(Action<bool>? onComplete)
    {
        Data = null;
        onComplete?.Invoke(true);
    }

    private void Note(string use) => Uses.Add($"{use} {Time.RealNow:0}");
}
