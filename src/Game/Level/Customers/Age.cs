namespace PepperLagoon.Game;

/// <summary>How old a customer looks: children stand shorter and speak higher.</summary>
public enum Age
{
    Child,
    Adult,
    Elder,
}
