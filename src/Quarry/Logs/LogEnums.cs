namespace PepperLagoon.Quarry;

// The analytics warehouse reads these as their numbers.

public enum LevelStatus
{
    Fail = 0,
    Pass = 1,
    ReplayPass = 2,
    ReplayFail = 3,
    Skip = 4,
    Start = 5,
}

public enum FlowType
{
    Source = 0,
    Sink = 1,
}
