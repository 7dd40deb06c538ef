/*
 * Measures a curve once, in the constructor, into a table of running lengths, so that it can be
 * walked by distance. At turns a share of the length into a place in that table, and Raw turns
 * that place into a point.
 */
namespace PepperLagoon.Engine;

/// <summary>A Catmull-Rom curve through its points, walked at an even speed.</summary>
public sealed class Spline
{
    const int Samples = 16;

    readonly Vector3[] points;
    /// <summary>
    /// Curve length up to each sample; it never falls, which the binary search in At relies on.
    /// </summary>
    readonly float[] lengths;

    public Spline(IReadOnlyList<Vector3> points)
    {
        this.points = [.. points];
        lengths = new float[Math.Max(1, (this.points.Length - 1) * Samples) + 1];
        var previous = this.points.Length > 0 ? this.points[0] : Vector3.Zero;
        for (var i = 1; i < lengths.Length; i++)
        {
            var point = Raw((float)i / (lengths.Length - 1));
            lengths[i] = lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public float Length => lengths[^1];

    /// <summary>The point at a share of the curve's length, from 0 to 1.</summary>
    public Vector3 At(float t)
    {
        if (points.Length < 2 || Length <= 0)
            return points.Length > 0 ? points[^1] : Vector3.Zero;
        var target = Math.Clamp(t, 0, 1) * Length;
        var index = Array.BinarySearch(lengths, target);
        // A miss gives the complement of the first larger entry, the end of the step holding the
        // target.
        if (index < 0)
            index = Math.Max(1, ~index);
        index = Math.Clamp(index, 1, lengths.Length - 1);
        var span = lengths[index] - lengths[index - 1];
        var within = span > 0 ? (target - lengths[index - 1]) / span : 0;
        // Three points make 33 entries, so halfway into step 9 is 8.5 / 32.
        return Raw((index - 1 + within) / (lengths.Length - 1));
    }

    Vector3 Raw(float t)
    {
        var segments = points.Length - 1;
        var position = Math.Clamp(t, 0, 1) * segments;
        // At t = 1 this stays on the last segment with u = 1, keeping points[i + 1] in range.
        var i = Math.Min((int)position, segments - 1);
        var u = position - i;
        var p0 = points[Math.Max(i - 1, 0)];
        var p1 = points[i];
        var p2 = points[i + 1];
        var p3 = points[Math.Min(i + 2, segments)];
        return 0.5f
            * (
                2 * p1
                + (p2 - p0) * u
                + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (u * u)
                + (3 * p1 - p0 - 3 * p2 + p3) * (u * u * u)
            );
    }
}
