namespace PepperLagoon.Orbit;

/// <summary>User-profile property names; a property travels under its preset's name.</summary>
#pragma warning disable IDE1006 // The names are what the service reads.
public enum PropertyPreset
{
    name = 0,
    avatar = 1,
    facebookId = 2,
    email = 3,
    firebaseId = 4,
    lang = 5,
    userType = 6,
    fcmToken = 7,
    scene = 8,
    deviceName = 9,
    orbitid = 10,
    receiveData = 11,
}
