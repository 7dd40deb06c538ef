namespace PepperLagoon.Quarry;

/// <summary>How far a piece of start-up work has come.</summary>
public enum ExecState
{
    NotStarted = 0,
    Processing = 1,
    Succeed = 2,
    Failed = 3,
}

public static class ExecStates
{
    /// <summary>Work that never ran, or failed, may start (again).</summary>
    public static bool CanStart(this ExecState state) => state is ExecState.NotStarted or ExecState.Failed;
}
