namespace PepperLagoon.Game;

/// <summary>The settings that say whether the player is signed in to the cloud copy.</summary>
public static class AccountSettings
{
    /// <summary>1 signed in, 2 guest; a guest's saves never reach the cloud.</summary>
    public const string LOGIN_TYPE = DataController.LoginTypeKey;

    /// <summary>Raised for the settings screens when the account changed.</summary>
    public const string AccountStatusChanged = "account_status_changed";

    public const int SignedIn = 1;
    public const int Guest = 2;
}
