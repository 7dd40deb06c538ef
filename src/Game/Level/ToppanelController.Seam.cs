namespace PepperLagoon.Game;

/// <summary>Stand-in for the level's top bar until it lands: the objective icon that rewards fly to, and the
/// event-point buttons.</summary>
public sealed class ToppanelController : Component
{
    public Widget? objectiveIcon;
    public Node? TfLBPoint;
    public Node? TfWCPoint;

    public static ToppanelController? Instance => Application.Current?.Find<ToppanelController>();
}
