namespace PepperLagoon.Game;

/// <summary>Stand-in for the app-open ads: there are none running yet.</summary>
public sealed partial class AppOpen : Component
{
    public static AppOpen? Instance => Application.Current?.Instance<AppOpen>();

    public bool canShowOpenAds;

    public void Init() { }
}
