namespace PepperLagoon.Game;

/// <summary>
/// The skewer grill: a tray lays skewers on the coals, one per station level, and the finished skewers go to every
/// skewer plate with room on the next frame, without a second sound; its clock stays up until then. Each skewer is a figure of its own, and only
/// those of the station level show; the plates show or hide themselves. On an event level its numbers come from
/// the event store.
/// </summary>
public sealed class YakitoriMachineController : TrayFiller
{
    public const string Done = "lv2";

    /// <summary>One figure per station level.</summary>
    public MachineAnimationController[] animationControllers = [];

    public int machineLevel;

    protected override void Dress()
    {
        machineLevel = KitchenNumbers.MachineLevel(id, isEvent);
        for (var i = 0; i < animationControllers.Length; i++)
            animationControllers[i].Node.SetActive(i < machineLevel);
        base.Dress();
    }

    /// <summary>The plates show or hide themselves by their ingredient's unlock.</summary>
    protected override void ShowPlates() { }

    protected override string DoneClip => Done;

    protected override Sound? ServeSound => null;

    protected override bool HidesClockWhenServing => true;

    protected override void SetSkin(string skin)
    {
        foreach (var front in Fronts())
            front.SetMachineSkin(skin);
    }

    protected override void Play(string clip, bool loop = true) => PlayAnimation(clip);

    protected override void PauseLooks() => PauseAllAnimation();

    /// <summary>Plays a clip, looping, on each skewer of the station level.</summary>
    public void PlayAnimation(string nameAnim)
    {
        foreach (var front in Fronts())
            front.PlayAnimation(nameAnim, true);
    }

    public void PauseAllAnimation()
    {
        foreach (var front in Fronts())
            front.Pause();
    }

    IEnumerable<MachineAnimationController> Fronts() => animationControllers.Take(machineLevel);
}
