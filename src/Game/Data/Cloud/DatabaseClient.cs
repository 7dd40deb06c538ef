namespace PepperLagoon.Game;

/// <summary>
/// The cloud copy of a save: whose it is, when it was saved (local time in 100-ns ticks) and the whole record. A new
/// one names no one ("null"), which means that nothing was read from the cloud.
/// </summary>
public sealed class DatabaseClient
{
    /// <summary>The <see cref="ClientID"/> of a copy that was not read from the cloud.</summary>
    public const string NoClient = "null";

    public string ClientID = NoClient;
    public long DateTime;
    public GameData GameData = new();
}
