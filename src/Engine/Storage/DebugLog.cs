using System.Text;

namespace PepperLagoon.Engine;

/// <summary>
/// The engine's debug log, one per game. Every entry is raised as <see cref="Written"/> and, when the log has a
/// <see cref="FileStore"/>, added to <see cref="FileName"/>, which is kept under <see cref="MaxBytes"/> by moving it
/// to <see cref="OldFileName"/> and starting again. Writing an entry never throws: a log that cannot reach its file
/// goes on raising its entries.
/// </summary>
public sealed class DebugLog
{
    public const string FileName = "log.txt";
    public const string OldFileName = "log.1.txt";
    public const long MaxBytes = 1 << 20;

    readonly TimeProvider clock;
    readonly TimeZoneInfo zone;
    readonly FileStore? files;
    readonly long maxBytes;
    readonly Lock gate = new();
    long size = -1;

    /// <param name="zone">The player's time zone, in which entries are stamped; the clock's own when not given.</param>
    public DebugLog(TimeProvider clock, FileStore? files = null, TimeZoneInfo? zone = null, long maxBytes = MaxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxBytes, 16);
        this.clock = clock;
        this.zone = zone ?? clock.LocalTimeZone;
        this.files = files;
        this.maxBytes = maxBytes;
    }

    /// <summary>
    /// An entry was written, on the thread that wrote it. A handler's own exception does reach the code that logged:
    /// that is how a test stops at the first unexpected error.
    /// </summary>
    public event Action<LogEntry>? Written;

    public void Info(string message) => Write(LogLevel.Info, message, null);

    public void Warning(string message) => Write(LogLevel.Warning, message, null);

    public void Error(string message) => Write(LogLevel.Error, message, null);

    public void Error(Exception exception, string message) => Write(LogLevel.Error, message, exception);

    void Write(LogLevel level, string message, Exception? exception)
    {
        var now = clock.GetUtcNow();
        var entry = new LogEntry(now.ToOffset(zone.GetUtcOffset(now)), level, message, exception);
        if (files is not null)
            Keep(entry);
        Written?.Invoke(entry);
    }

    void Keep(LogEntry entry)
    {
        var line = Bounded(entry.ToString()) + "\n";
        var bytes = Encoding.UTF8.GetByteCount(line);
        lock (gate)
        {
            try
            {
                if (size < 0)
                    size = files!.SizeOf(FileName);
                if (size > 0 && size + bytes > maxBytes)
                {
                    files!.Move(FileName, OldFileName);
                    size = 0;
                }
                files!.Append(FileName, line);
                size += bytes;
            }
            catch (Exception)
            {
                // The log is the last place to report anything to. Ask the disk for the size afresh next time, as a
                // failed append may have written part of its line.
                size = -1;
            }
        }
    }

    // One entry, however long its message, fits in one file; a character takes at most three bytes per UTF-16 unit.
    string Bounded(string text)
    {
        var room = (int)Math.Min(int.MaxValue, (maxBytes - 1) / 3) - 1;
        if (text.Length <= room)
            return text;
        var cut = char.IsHighSurrogate(text[room - 1]) ? room - 1 : room;
        return string.Concat(text.AsSpan(0, cut), "…");
    }
}
