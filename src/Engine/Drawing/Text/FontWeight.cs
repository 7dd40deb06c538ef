namespace PepperLagoon.Engine;

/// <summary>How heavy Latin, Cyrillic and Vietnamese text is drawn; the other scripts have one weight each.</summary>
public enum FontWeight
{
    Black,
    ExtraBold,
}
