namespace PepperLagoon.Engine;

/// <summary>Hears what a clip player passes. An owner implements it once rather than handing over delegates.</summary>
interface IClipListener
{
    void Started(Clip clip);

    void LoopEnded(Clip clip);

    void Completed(Clip clip);

    void Passed(Clip clip, ClipEvent passed);
}
