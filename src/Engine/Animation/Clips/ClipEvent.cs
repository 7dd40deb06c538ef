namespace PepperLagoon.Engine;

/// <summary>A named moment of a clip, such as a footstep, told to listeners when playback passes it.</summary>
public readonly record struct ClipEvent(float Time, string Name);
