namespace PepperLagoon.Orbit;

/// <summary>How one exchange ended, as the pipeline reads it.</summary>
public sealed record WebReply(long Status, bool IsSuccess, bool ConnectionFailed, string ErrorText, byte[] Body)
{
    public static WebReply Unreachable(string why) => new(0, false, true, why, []);

    public string ReasonPhrase { get; init; } = "";
}
