using System.Text;

namespace PepperLagoon.Orbit;

/// <summary>Facts about the application for the request headers and the tester report.</summary>
public static class Utils
{
    /// <summary>The application identifier; empty on a web player or when it cannot be read.</summary>
    public static string GetPackageName()
    {
        if (LoginInfo.GetOS() == LoginInfo.WebPlayer)
            return "";
        try
        {
            return Application.Current?.Identity.Identifier ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>The digest of the application's signing certificate exists only on the phone build.</summary>
    public static string GetKeyhash() => "";

    public static string ToHexString(byte[]? bytes)
    {
        if (bytes is null)
            return "";
        var text = new StringBuilder(bytes.Length * 2);
        foreach (var value in bytes)
            text.Append(value.ToString("x2", System.Globalization.CultureInfo.InvariantCulture));
        return text.ToString();
    }
}
