namespace PepperLagoon.Engine;

/// <summary>Which sides of a layout group follow its content instead of its own anchors and size.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
