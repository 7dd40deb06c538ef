namespace PepperLagoon.Orbit;

/// <summary>
/// The sign-in record, sent as a MessagePack array of 13 elements in field order. Every device fact is read on its
/// own, so a fact the platform cannot give leaves only its own field empty.
/// </summary>
public sealed class LoginInfo
{
    public const int ElementCount = 13;
    public const int Android = 1;
    public const int Ios = 2;
    public const int WebPlayer = 3;

    public string appId = "";
    public string deviceId = "";
    public string version = "";
    public int os;
    public string pkName = "";
    public string sdkVersion = "";
    public string deviceName = "";
    public string deviceModel = "";
    public string deviceType = "";
    public string operatingSystemFamily = "";
    public string processorType = "";
    public int processorCount;
    public int systemMemorySize;

    /// <summary>An empty record, as the decoder and tests build it.</summary>
    public LoginInfo() { }

    public LoginInfo(string appId)
    {
        var app = Application.Current;
        this.appId = (appId ?? "").Trim();
        deviceId = Guarded(
            () => app?.Device.UniqueIdentifier is { Length: > 0 } given ? given : app?.DeviceId ?? "",
            ""
        );
        version = Guarded(() => app?.Identity.Version ?? "", "");
        os = GetOS();
        pkName = os == WebPlayer ? "" : Utils.GetPackageName();
        sdkVersion = OrbitClient.GetOrbitSDKVersion();
        deviceName = Guarded(() => app?.Device.DeviceName ?? "", "");
        deviceModel = Guarded(() => app?.Device.DeviceModel ?? "", "");
        deviceType = Guarded(() => app?.Device.DeviceType ?? "", "");
        operatingSystemFamily = Guarded(() => app?.Device.OperatingSystemFamily ?? "", "");
        processorType = Guarded(() => app?.Device.ProcessorType ?? "", "");
        processorCount = Guarded(() => app?.Device.ProcessorCount ?? 0, 0);
        systemMemorySize = Guarded(() => app?.Device.SystemMemorySize ?? 0, 0);
    }

    public LoginInfo(string appId, int os)
        : this(appId)
    {
        this.os = os;
        version = Guarded(() => Application.Current?.Identity.Version ?? "", "");
        pkName = os == WebPlayer ? "" : Utils.GetPackageName();
    }

    public LoginInfo(string appId, string deviceId, string version, int os, string pkName)
        : this(appId)
    {
        this.appId = appId;
        this.deviceId = deviceId;
        this.version = version;
        this.os = os;
        this.pkName = pkName;
    }

    /// <summary>The desktop reports itself as the phone build does; only a web player differs.</summary>
    public static int GetOS() => OperatingSystem.IsBrowser() ? WebPlayer : Android;

    public bool IsValid() =>
        !string.IsNullOrEmpty(appId) && !string.IsNullOrEmpty(deviceId) && !string.IsNullOrEmpty(version);

    static T Guarded<T>(Func<T> read, T fallback)
    {
        try
        {
            return read() ?? fallback;
        }
        catch (Exception)
        {
            return fallback;
        }
    }
}
