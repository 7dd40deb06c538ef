using System.Runtime.InteropServices;

namespace PepperLagoon.Engine;

/// <summary>
/// What the game may tell services about the machine it runs on, filled from the runtime at start. The stable
/// identifier is empty unless a platform gives one; services then use the installation's own stored id, so that
/// identical machines never share an account.
/// </summary>
public sealed class DeviceFacts
{
    public string UniqueIdentifier { get; set; } = "";
    public string DeviceName { get; set; } = System.Environment.MachineName;
    public string DeviceModel { get; set; } = RuntimeInformation.OSDescription;
    public string DeviceType { get; set; } = "Desktop";
    public string OperatingSystemFamily { get; set; } = FamilyOfThisSystem();
    public string ProcessorType { get; set; } = RuntimeInformation.ProcessArchitecture.ToString();
    public int ProcessorCount { get; set; } = System.Environment.ProcessorCount;

    /// <summary>In megabytes, as phones report it.</summary>
    public int SystemMemorySize { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    static string FamilyOfThisSystem() =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "MacOSX"
        : OperatingSystem.IsLinux() ? "Linux"
        : "Other";
}
