namespace PepperLagoon.Orbit;

/// <summary>The JSON body of a failed reply.</summary>
public sealed class ErrorMessage
{
    public string Message = "";
}
