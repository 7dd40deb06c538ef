namespace PepperLagoon.Orbit;

/// <summary>Marks a record that is sent as a plain-record JSON body.</summary>
public interface ISerializableObject;
