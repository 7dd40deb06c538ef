using System.Security.Cryptography;

namespace PepperLagoon.Engine;

/// <summary>
/// The id of this installation: 32 random hexadecimal digits, made once from a cryptographic source and kept in
/// <see cref="FileName"/>, so the next start has the same one. A file that does not hold such an id is replaced.
/// </summary>
public sealed class DeviceId
{
    public const string FileName = "device_id.txt";
    public const int Digits = 32;

    public DeviceId(FileStore files, DebugLog log)
    {
        string? kept = null;
        try
        {
            kept = files.ReadText(FileName)?.Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error(e, $"The device id in {FileName} could not be read.");
        }
        if (kept is not null && IsWellFormed(kept))
        {
            Value = kept;
            return;
        }
        if (kept is not null)
            log.Warning($"The device id in {FileName} was not {Digits} hexadecimal digits; a new one is made.");
        Value = RandomNumberGenerator.GetHexString(Digits, lowercase: true);
        try
        {
            files.WriteText(FileName, Value);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The id still serves this run; the next one makes another.
            log.Error(e, $"The device id could not be kept in {FileName}.");
        }
    }

    public string Value { get; }

    public override string ToString() => Value;

    static bool IsWellFormed(string id) => id.Length == Digits && id.All(char.IsAsciiHexDigit);
}
