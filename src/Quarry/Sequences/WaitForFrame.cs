/*
 * Yields null once per requested frame, then ends.
 */
using System.Collections;

namespace PepperLagoon.Quarry;

public sealed class WaitForFrame(int frames) : Sequence
{
    protected override IEnumerator Enumerator()
    {
        // Zero or less yields nothing.
        for (var i = 0; i < frames; i++)
            yield return null;
    }
}
