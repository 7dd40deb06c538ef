namespace PepperLagoon.Game;

/// <summary>The bin that some stations and dishes throw into: its lid is two pictures, open and shut.</summary>
public sealed class TrashBinApplePie : TrashBin
{
    const float OpenSeconds = 0.3f;

    public Node? Open;
    public Node? Close;
    Routine? shutting;

    public static TrashBinApplePie? Of(Node from) => InScene<TrashBinApplePie>(from.Scene);

    protected override void OnCreate()
    {
        base.OnCreate();
        Close?.SetActive(true);
        Open?.SetActive(false);
    }

    /// <summary>Shows the lid open for a moment, as a throw into the kitchen's common bin does.</summary>
    public void Lift() => OpenLid();

    protected override void OpenLid()
    {
        StopRoutine(shutting);
        shutting = StartRoutine(TrashProcess());
    }

    IEnumerable<Wait> TrashProcess()
    {
        Open?.SetActive(true);
        Close?.SetActive(false);
        yield return Wait.Scaled(OpenSeconds);
        Open?.SetActive(false);
        Close?.SetActive(true);
    }
}
