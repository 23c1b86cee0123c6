namespace Brinelle.Engine.Services;

/// <summary>One line of the log, with the exception behind it when there is one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The level and the message, and the whole exception below them.</summary>
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}
