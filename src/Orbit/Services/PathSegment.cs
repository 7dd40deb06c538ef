namespace PepperLagoon.Orbit;

/// <summary>
/// Puts outside text into an address as one path segment. Encoding keeps "/" and "?" from changing the path, but
/// "." and ".." would still walk it, so they are refused.
/// </summary>
static class PathSegment
{
    public static bool TryEncode(string? text, out string encoded)
    {
        encoded = "";
        if (string.IsNullOrEmpty(text) || text is "." or "..")
            return false;
        encoded = Uri.EscapeDataString(text);
        return true;
    }
}
