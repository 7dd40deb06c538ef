namespace PepperLagoon.Game;

/// <summary>Until the publisher library is connected, its device id is the installation's own.</summary>
public static class QDeviceInfoRepo
{
    public static string DeviceId => Application.Current?.DeviceId ?? "";
}
