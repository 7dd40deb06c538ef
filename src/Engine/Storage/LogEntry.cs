namespace PepperLagoon.Engine;

/// <summary>One line of the debug log, as it was written.</summary>
public sealed record LogEntry(DateTimeOffset Time, LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The entry as it stands in the log file: time, level and message, then the exception's own text.</summary>
    public override string ToString() =>
        $"{Time:yyyy-MM-dd HH:mm:ss.fff zzz} {Level switch {
            LogLevel.Info => "info",
            LogLevel.Warning => "WARNING",
            _ => "ERROR",
        }} {Message}{(Exception is null ? "" : "\n" + Exception)}";
}
