using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>Waits for an engine wait, run by the engine on the library's host, and ends at the first step after it.</summary>
public sealed class YieldInstructionSequence(Engine.Wait yieldInstruction) : Sequence
{
    bool flag;

    public Engine.Wait YieldInstruction => yieldInstruction;

    protected override IEnumerator Enumerator()
    {
        QuarrySdk.Current.Host.StartRoutine(Waiting());
        while (!flag)
            yield return null;
    }

    IEnumerable<Engine.Wait> Waiting()
    {
        yield return yieldInstruction;
        flag = true;
    }
}
