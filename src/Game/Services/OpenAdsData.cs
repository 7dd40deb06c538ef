namespace PepperLagoon.Game;

/// <summary>
/// Who may see app-open ads ("OpenAdsData"): 0 in <see cref="activeMode"/> turns them off; the segments listed
/// (counted from 1) may see them once a level from (<see cref="Chapter"/>, <see cref="Level"/>) on was passed. An
/// empty list means nobody.
/// </summary>
public sealed class OpenAdsData
{
    public int activeMode = 1;
    public List<int> typeUser = [];
    public int Chapter = 1;
    public int Level = 7;

    /// <summary>Not read.</summary>
    public int Stage = 1;
}
