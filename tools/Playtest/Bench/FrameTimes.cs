namespace PepperLagoon.Playtest;

/// <summary>Frame times in milliseconds, and the figures a benchmark reports of them.</summary>
sealed class FrameTimes
{
    /// <summary>One frame at 60 frames a second.</summary>
    public const double Budget = 1000 / 60.0;

    readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;

    public void Add(double value) => milliseconds.Add(value);

    public double Last => milliseconds.Count == 0 ? 0 : milliseconds[^1];

    public double Median => FrameMeter.Percentile(milliseconds, 0.5);
    public double P99 => FrameMeter.Percentile(milliseconds, 0.99);
    public double Worst => milliseconds.Count == 0 ? 0 : milliseconds.Max();

    /// <summary>The share of frames that fit in a frame at 60 frames a second.</summary>
    public double WithinBudget =>
        milliseconds.Count == 0 ? 1 : milliseconds.Count(value => value < Budget) / (double)milliseconds.Count;

    public override string ToString() =>
        $"median {Median:0.00} ms, 99th {P99:0.00} ms, worst {Worst:0.00} ms, {WithinBudget:P1} under {Budget:0.0} ms";
}
