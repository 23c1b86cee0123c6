using System.Reflection;
using Brinelle.Engine;
using Brinelle.Engine.Networking;
using Brinelle.Engine.Numerics;
using Brinelle.Engine.Services;
using Brinelle.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Brinelle.Testing;

/// <summary>
/// The engine without a window, on a stepped clock and a scratch data folder, with every static at its first value.
/// An error in the log that the test did not expect fails it. Tests that use this stay synchronous and step frames.
/// </summary>
public partial class HeadlessEngine : IDisposable
{
    private readonly ScratchFolder _data = new();
    private readonly List<LogEntry> _log = [];
    private readonly List<LogEntry> _unexpected = [];
    private readonly List<string> _allowedErrors = [];
    private readonly Dictionary<string, bool> _expectedErrors = [];
    private GameLoop? _loop;
    private readonly Lock _idLock = new();
    private SeededRandom? _ids;

    /// <summary>Starts an empty world over the shipped content, or over another folder.</summary>
    /// <param name="contentFolder">In place of the shipped content.</param>
    /// <param name="types">Holds components and assets, beside the engine's, that content may name.</param>
    public HeadlessEngine(string? contentFolder = null, Assembly? types = null)
        : this(contentFolder, types is null ? [] : [types]) => Launch();

    /// <summary>Prepares the host and leaves the launch to the derived class.</summary>
    protected HeadlessEngine(string? contentFolder, Assembly[] assemblies)
    {
        Host = new Host
        {
            ContentFolder = contentFolder ?? Repository.Content,
            DataFolder = _data.Path,
            Clock = Clock,
            Seed = 1,
            QuitGrace = NetworkPatience,
            Assemblies = assemblies,
            OpenUrl = OpenedUrls.Add,
            NewId = NextId,
        };
    }

    /// <summary>When the clock starts: a Wednesday morning, UTC.</summary>
    public static DateTimeOffset Morning => new(2026, 5, 13, 10, 0, 0, TimeSpan.Zero);

    public FakeTimeProvider Clock { get; } = new(Morning);

    /// <summary>What the next launch will use.</summary>
    public Host Host { get; set; }

    public GameLoop Loop => _loop ?? throw new InvalidOperationException("The engine is not running.");
    public bool IsRunning => _loop is not null;
    public float FrameSeconds { get; set; } = 1f / 60f;
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>
    /// How long each frame waits, in real time, for open requests; so a reply always comes in the very next frame.
    /// </summary>
    public TimeSpan NetworkPatience { get; set; } = TimeSpan.FromSeconds(30);

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>Hands over what has been logged so far, and forgets it.</summary>
    public List<LogEntry> TakeLog()
    {
        lock (_log)
        {
            List<LogEntry> taken = [.. _log];
            _log.Clear();
            return taken;
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame();
            WaitForNetwork();
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Loop.Step(FrameSeconds);
            ThrowOnUnexpectedErrors();
        }
    }

    /// <summary>
    /// Blocks until every open request has had its answer, in real time, without answering it. Moving the clock while a
    /// request is still being served would let the server read either time.
    /// </summary>
    public void WaitForNetwork()
    {
        Http.WaitForNetwork(NetworkPatience);
        LobbyPlatform.WaitForNetwork(NetworkPatience);
    }

    /// <summary>Steps through this many seconds of frames.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <summary>Steps until a condition holds, and fails when it does not within the simulated seconds given.</summary>
    public void RunUntil(
        Func<bool> condition, float within = 30f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > within)
                throw new TimeoutException($"Still not so after {within} s: {what}\n{string.Join('\n', Logged.TakeLast(12))}");

            Step();
        }
    }

    /// <summary>Steps until a task has ended and gives its result.</summary>
    public T Await<T>(Task<T> task, float within = 30f)
    {
        Await((Task)task, within);
        return task.GetAwaiter().GetResult();
    }

    public void Await(Task task, float within = 30f)
    {
        RunUntil(() => task.IsCompleted, within);
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Hears of each error that is neither allowed nor expected, in place of the step failing: for a test that judges the
    /// log itself and goes on.
    /// </summary>
    public Action<LogEntry>? ErrorJudge { get; set; }

    /// <summary>Lets errors that contain a text through, before or after they are logged. The text must say which.</summary>
    public void AllowErrors(string containing)
    {
        ArgumentException.ThrowIfNullOrEmpty(containing);
        lock (_log)
            _allowedErrors.Add(containing);
    }

    /// <summary>
    /// Lets errors that contain a text through, and fails the test when none of them has been logged by its end.
    /// </summary>
    public void ExpectErrors(string containing)
    {
        ArgumentException.ThrowIfNullOrEmpty(containing);
        lock (_log)
            _expectedErrors.TryAdd(containing, _log.Exists(entry => IsError(entry) && entry.Message.Contains(containing)));
    }

    /// <summary>Takes the quit path, as closing the window does.</summary>
    public void Quit()
    {
        _loop?.Quit();
        Kill();
        ThrowOnUnexpectedErrors();
    }

    /// <summary>Stops dead, as a crash would: nothing is saved.</summary>
    public void Kill()
    {
        Log.Written -= Record;
        _loop?.Dispose();
        _loop = null;
    }

    public virtual void Dispose()
    {
        Kill();
        // A hook that fails disk steps belongs to its test: the next one writes its account file before its launch puts
        // the statics back.
        Disk.BeforeStep = null;
        _data.Dispose();
        GC.SuppressFinalize(this);
        ThrowOnUnexpectedErrors();
        ThrowOnMissingErrors();
    }

    /// <summary>Starts the engine afresh, as a new process would, on the same data folder and clock.</summary>
    public void Launch()
    {
        Kill();
        foreach (var assembly in Host.Assemblies.Prepend(typeof(GameLoop).Assembly))
            StaticState.Reset(assembly);

        Log.Written += Record;
        _loop = new GameLoop(Host);
        OnLaunched();
    }

    // The ids follow from the seed, as the dice do, and go on across launches so that none repeats: a fish's badges are
    // rolled from its id.
    private Guid NextId()
    {
        Span<byte> bytes = stackalloc byte[16];
        lock (_idLock)
        {
            _ids ??= new SeededRandom(Host.Seed);
            BitConverter.TryWriteBytes(bytes, (ulong)_ids.Next(int.MaxValue) << 32 | (uint)_ids.Next(int.MaxValue));
            BitConverter.TryWriteBytes(bytes[8..], (ulong)_ids.Next(int.MaxValue) << 32 | (uint)_ids.Next(int.MaxValue));
        }

        bytes[7] = (byte)(bytes[7] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes);
    }

    protected virtual void OnLaunched()
    {
    }

    protected virtual void BeforeFrame()
    {
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (!IsError(entry))
                return;

            _unexpected.Add(entry);
            foreach (var text in _expectedErrors.Keys.Where(entry.Message.Contains).ToList())
                _expectedErrors[text] = true;
        }
    }

    private static bool IsError(LogEntry entry) => entry.Level >= LogLevel.Error;

    private void ThrowOnUnexpectedErrors()
    {
        List<LogEntry> errors;
        lock (_log)
        {
            errors = [.. _unexpected.Where(entry => !IsAllowed(entry.Message)).Distinct()];
            _unexpected.Clear();
        }

        if (errors.Count == 0)
            return;
        if (ErrorJudge is not { } judge)
            throw new InvalidOperationException($"Unexpected errors were logged:\n{string.Join('\n', errors)}");

        errors.ForEach(judge);
    }

    private bool IsAllowed(string message) =>
        _allowedErrors.Exists(message.Contains) || _expectedErrors.Keys.Any(message.Contains);

    private void ThrowOnMissingErrors()
    {
        List<string> missing;
        lock (_log)
            missing = [.. _expectedErrors.Where(expected => !expected.Value).Select(expected => expected.Key)];

        if (missing.Count > 0)
            throw new InvalidOperationException($"Expected errors were never logged:\n{string.Join('\n', missing)}");
    }
}
