namespace PepperLagoon.Game;

/// <summary>The one sentence of a step's mark: its text key and the English it falls back to.</summary>
public readonly record struct TutorialLine(string Key, string Text);
