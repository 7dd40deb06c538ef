namespace PepperLagoon.Engine;

/// <summary>Placeholder until the storage layer lands.</summary>
public sealed class DebugLog
{
    public event Action<string>? Written;

    public void Info(string message) => Written?.Invoke(message);

    public void Warning(string message) => Written?.Invoke(message);

    public void Error(string message) => Written?.Invoke(message);

    public void Error(Exception fault, string message) => Written?.Invoke($"{message}: {fault}");
}
