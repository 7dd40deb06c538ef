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

    protected override void OpenLid() => skeleton?.Play(LidClip, loop: false);
}
