using Brinelle.Testing;
using Brinelle.Testing.Windows;

namespace Brinelle.Bench;

/// <summary>The server as <c>./serve</c> runs it, on a free port and a scratch folder, with the settings given.</summary>
internal sealed class ServedAlone : IDisposable
{
    private readonly ScratchFolder _data = new();
    private readonly GameProcess _process;

    /// <param name="settings">The text of settings.json; none for the shipped defaults.</param>
    public ServedAlone(string? settings = null)
    {
        if (settings is not null)
            File.WriteAllText(Path.Combine(_data.Path, "settings.json"), settings);

        _process = new GameProcess(null, "serve", "--port", "0", "--no-samples", "--data-dir", _data.Path);
        _process.WaitForLine("Serving on ");
        var line = _process.Output.First(one => one.StartsWith("Serving on ", StringComparison.Ordinal));
        Address = line["Serving on ".Length..line.IndexOf(',', StringComparison.Ordinal)];
    }

    public string Address { get; }

    public double PeakMegabytes => _process.PeakResidentBytes / 1e6;

    public double Megabytes => _process.ResidentBytes / 1e6;

    /// <summary>The database with its log, as they stand on disk.</summary>
    public double DatabaseMegabytes =>
        Directory.GetFiles(_data.Path, "server.db*").Sum(file => new FileInfo(file).Length) / 1e6;

    public void Dispose()
    {
        _process.Dispose();
        _data.Dispose();
    }
}
