namespace PepperLagoon.Game;

/// <summary>The templates that the cloud copy's sign-in shows.</summary>
public static class CloudContent
{
    public static void Install(Application app)
    {
        app.Templates.Register(SignInOverlay.Template, SignInOverlay.Build);
        app.Templates.Register(AccountAlert.Template, AccountAlert.Build);
    }
}
