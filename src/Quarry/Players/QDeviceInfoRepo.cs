/*
 * Collects facts about the device, screen and build from the running Application and the settings,
 * and serves them from fields. Getters go through Ready(), which runs Init if it has not run yet;
 * setters write the field without triggering Init, so a value set beforehand is replaced when Init
 * runs. Init works under gate, fills the plain facts, and then takes the device id from the data
 * pool, with GetDeviceId supplying one when none is stored. GetDeviceId tries its sources in turn,
 * and IsRejected decides whether to move on.
 */
using System.Security.Cryptography;
using System.Text;

namespace PepperLagoon.Quarry;

/// <summary>
/// The device facts every log and configuration request carries, read once at start. The device id is derived once
/// per installation and then read back from the data pool. Each setter changes the value in memory only.
/// </summary>
public sealed class QDeviceInfoRepo(QuarrySdk sdk)
{
    /// <summary>
    /// Changing this key would make existing installations look new, since Init would not find
    /// their stored id.
    /// </summary>
    public const string DeviceIdKey = "QDeviceInfoRepo_Device_Id";
    public const string PlatformName = "android";

    readonly Lock gate = new();
    /// <summary>
    /// Volatile because Ready() tests it outside gate: a thread that sees true also sees the fields
    /// Init assigned before it.
    /// </summary>
    volatile bool ready;
    string packageName = "",
        gameName = "",
        platform = PlatformName,
        appVersion = "",
        sdkCoreVersion = QuarrySdk.SdkCoreVersion,
        deviceName = "",
        deviceId = "",
        deviceOs = "",
        deviceModel = "",
        deviceGpu = "",
        deviceCpu = "",
        language = "",
        idfv = "";
    int screenWidth,
        screenHeight;
    float screenDpi;

    public static QDeviceInfoRepo Instance => QuarrySdk.Current.Device;

    public string PackageName
    {
        get => Ready().packageName;
        set => packageName = value;
    }
    public string GameName
    {
        get => Ready().gameName;
        set => gameName = value;
    }
    public string Platform
    {
        get => Ready().platform;
        set => platform = value;
    }
    public string AppVersion
    {
        get => Ready().appVersion;
        set => appVersion = value;
    }
    public string SdkCoreVersion
    {
        get => Ready().sdkCoreVersion;
        set => sdkCoreVersion = value;
    }
    public string DeviceName
    {
        get => Ready().deviceName;
        set => deviceName = value;
    }
    public string DeviceId
    {
        get => Ready().deviceId;
        set => deviceId = value;
    }
    public string DeviceOs
    {
        get => Ready().deviceOs;
        set => deviceOs = value;
    }
    public string DeviceModel
    {
        get => Ready().deviceModel;
        set => deviceModel = value;
    }
    public int ScreenWidth
    {
        get => Ready().screenWidth;
        set => screenWidth = value;
    }
    public int ScreenHeight
    {
        get => Ready().screenHeight;
        set => screenHeight = value;
    }
    public float ScreenDpi
    {
        get => Ready().screenDpi;
        set => screenDpi = value;
    }
    public string DeviceGpu
    {
        get => Ready().deviceGpu;
        set => deviceGpu = value;
    }
    public string DeviceCpu
    {
        get => Ready().deviceCpu;
        set => deviceCpu = value;
    }
    public string Language
    {
        get => Ready().language;
        set => language = value;
    }
    public string IDFV
    {
        get => Ready().idfv;
        set => idfv = value;
    }

    /// <summary>Reads the facts; run before the first scene, or at the first read if that comes earlier.</summary>
    public void Init()
    {
        lock (gate)
        {
            var app = sdk.App;
            // Lowered with the invariant culture, so the player's regional settings cannot change
            // the text; language and idfv keep their case.
            packageName = app.Identity.Identifier.ToLowerInvariant();
            gameName = sdk.Settings.ProductName.ToLowerInvariant();
            platform = PlatformName;
            appVersion = app.Identity.Version.ToLowerInvariant();
            sdkCoreVersion = QuarrySdk.SdkCoreVersion;
            deviceName = app.Device.DeviceName.ToLowerInvariant();
            deviceOs = app.Device.OperatingSystemFamily.ToLowerInvariant();
            deviceModel = app.Device.DeviceModel.ToLowerInvariant();
            screenWidth = app.Screen.PixelWidth;
            screenHeight = app.Screen.PixelHeight;
            // Scales from 96 at density 1, so a density of 1.5 gives 144.
            screenDpi = 96 * app.Screen.Density;
            deviceGpu = app.Graphics.DeviceName.ToLowerInvariant();
            deviceCpu = app.Device.ProcessorType.ToLowerInvariant();
            language = app.Language.Name;
            idfv = app.DeviceId;
            // Has to come after idfv and before the device id: GetDeviceId may fall back to IDFV,
            // whose getter calls Ready(), and with ready still false that would enter Init again
            // on the same thread, without end.
            ready = true;
            deviceId = sdk.Pool.ComputeIfAbsent(DeviceIdKey, GetDeviceId).Value ?? GetDeviceId();
        }
    }

    QDeviceInfoRepo Ready()
    {
        if (!ready)
            Init();
        return this;
    }

    /// <summary>The platform's installation id, else its advertising id, else a hash of the hardware, else the
    /// engine's own id. Every platform failure is swallowed.</summary>
    public string GetDeviceId()
    {
        // Stays null, or keeps the rejected text, when a source below throws, which sends the code
        // on to the hash. For example, an AndroidId of "unknown" with no AdvertisingId throws, is
        // caught, and ends in CreateUniqueString.
        string? candidate = null;
        try
        {
            candidate = sdk.Settings.AndroidId is { } androidId ? androidId() : sdk.App.DeviceId;
            if (IsRejected(candidate))
                candidate = sdk.Settings.AdvertisingId is { } advertisingId
                    ? advertisingId()
                    : throw new PlatformNotSupportedException("This platform has no advertising id.");
        }
        catch (Exception) { }
        if (IsRejected(candidate))
            candidate = CreateUniqueString();
        return IsRejected(candidate) ? IDFV : candidate!;
    }

    public string CreateUniqueString()
    {
        var app = sdk.App;
        // Equal parts in the same order give the same 40 hexadecimal digits, so reordering them
        // would change the id of the same machine.
        var text = app.Device.DeviceModel + app.Device.DeviceType + app.Graphics.DeviceName + app.Graphics.Api;
        return Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>Absent, empty, "unknown" in any case, or three characters or fewer.</summary>
    public static bool IsRejected(string? candidate) =>
        string.IsNullOrEmpty(candidate)
        || candidate.Equals("unknown", StringComparison.OrdinalIgnoreCase)
        || candidate.Length <= 3;
}
