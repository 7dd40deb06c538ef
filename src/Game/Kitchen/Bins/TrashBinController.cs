namespace PepperLagoon.Game;

/// <summary>The kitchen's common bin, whose lid is a clip of its rig.</summary>
public sealed class TrashBinController : TrashBin
{
    public const string LidClip = "on";

    public Rig? skeleton;

    /// <summary>The scene's bin, when it has one.</summary>
    public static TrashBinController? Of(Node from) => InScene<TrashBinController>(from.Scene);

    protected override void OnCreate()
    {
        base.OnCreate();
        skeleton ??= Node as Rig ?? GetInChildren<Rig>(includeInactive: true);
    }

    // A bin whose lid is two pictures lifts those: such a rig need not have the clip.
    protected override void OpenLid()
    {
        if (Get<TrashBinApplePie>() is { } pictured)
            pictured.Lift();
        else
            skeleton?.Play(LidClip, loop: false);
    }
}
