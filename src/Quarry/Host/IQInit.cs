using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>
/// One step of the library's start-up. The bootstrap runs every initialiser in turn, each to its end, possibly over
/// many frames: its routine may yield nothing (a frame), an engine <see cref="Wait"/>, or another routine to run
/// first.
/// </summary>
public interface IQInit
{
    IEnumerator Init();
}
