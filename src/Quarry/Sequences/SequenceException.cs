namespace PepperLagoon.Quarry;

public class SequenceException(string message) : QSdkException(message);

/// <summary>Recorded by <see cref="Sequence.Cancel"/>; <see cref="Sequence.TryContinue"/> takes it back.</summary>
public class SequenceCancelException(string message = "Sequence stopped on request") : SequenceException(message);
