/*
 * Offers read-only shortcuts to the current game's device facts, and to its first login, which
 * comes from the player repository. Sdk is resolved on each access, so nothing is cached here.
 */
namespace PepperLagoon.Quarry;

/// <summary>The device facts most callers want, for the game running on this thread.</summary>
public static class QDeviceInfo
{
    static QuarrySdk Sdk => QuarrySdk.Current;

    public static string GameId => Sdk.Device.PackageName;
    public static string GameName => Sdk.Device.GameName;
    public static string Platform => Sdk.Device.Platform;
    public static string AppVersion => Sdk.Device.AppVersion;
    public static string SdkCoreVersion => Sdk.Device.SdkCoreVersion;
    public static string DeviceName => Sdk.Device.DeviceName;
    public static string DeviceId => Sdk.Device.DeviceId;
    public static DateTime FirstLogInDateTime => Sdk.Player.FirstLogInDateTime;
    public static long FirstLogInMillis => Sdk.Player.FirstLogInMillis;
}
