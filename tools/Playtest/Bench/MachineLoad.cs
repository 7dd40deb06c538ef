namespace PepperLagoon.Playtest;

/// <summary>The machine's load average, printed beside each figure: on a shared machine the figures mean little
/// without it.</summary>
static class MachineLoad
{
    const string LoadFile = "/proc/loadavg";

    /// <summary>The 1, 5 and 15 minute load averages, or a dash where the system does not tell them.</summary>
    public static string Now()
    {
        try
        {
            var parts = File.ReadAllText(LoadFile).Split(' ');
            return parts.Length >= 3 ? $"load {parts[0]} {parts[1]} {parts[2]}" : "load -";
        }
        catch (IOException)
        {
            return "load -";
        }
    }
}
