namespace Brinelle.Engine.Services;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>What happened.</summary>
    Info,

    /// <summary>Something unusual that the game copes with.</summary>
    Warning,

    /// <summary>Something that went wrong.</summary>
    Error,

    /// <summary>An exception that was caught.</summary>
    Exception,
}
