namespace PepperLagoon.Game;

/// <summary>The cloud services' sign-in. The signed-in user is remembered across runs until signed out.</summary>
public interface ICloudAuth
{
    /// <summary>The signed-in user; null for nobody.</summary>
    CloudUser? CurrentUser { get; }

    /// <summary>Signs in; the task faults when the credential is refused or the service cannot be reached, and is
    /// cancelled when the sign-in was given up.</summary>
    Task<CloudUser> SignInWithCredentialAsync(CloudCredential credential);

    void SignOut();
}
