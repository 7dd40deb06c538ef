namespace PepperLagoon.Game;

/// <summary>The tester list ("deviceid_data"): device and user ids that turn the tester tools on.</summary>
public sealed class DeviceIdData
{
    public string[] deviceId = [];

    /// <summary>Whether the list holds the id, compared as exact text. An empty id matches nothing.</summary>
    public bool CheckDeviceId(string? id) =>
        !string.IsNullOrEmpty(id) && (deviceId ?? []).Any(entry => string.Equals(entry, id, StringComparison.Ordinal));
}
