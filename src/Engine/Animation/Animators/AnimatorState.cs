namespace PepperLagoon.Engine;

/// <summary>A named state of an animator: a clip, whether it loops, and the state to go on to when it ends.</summary>
public sealed record AnimatorState(string Name, Clip Clip, bool Loop = false, string? Next = null);
