using System.Collections;

namespace PepperLagoon.Quarry;

/// <summary>The platform's own start-up step; on this platform there is nothing to do but let a frame pass.</summary>
public sealed class QuarrySDKInit : IQInit
{
    public IEnumerator Init()
    {
        yield return null;
    }
}
