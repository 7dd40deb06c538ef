namespace PepperLagoon.Engine;

/// <summary>Something that fades as a whole, such as a group of widgets.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}
