namespace PepperLagoon.Engine;

/// <summary>Something drawn with a colour that multiplies its own, such as a sprite or an image.</summary>
public interface ITinted
{
    Colour Tint { get; set; }
}
