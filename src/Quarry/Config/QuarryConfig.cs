namespace PepperLagoon.Quarry;

/// <summary>
/// The base of typed configurations: a subclass's public fields are named after configuration keys and take their
/// values, converted to the field's type; fields without a key keep the constructor's defaults. Instances are cached
/// until a new configuration arrives, so holders fetch theirs again on <see cref="OnUpdateFromNet"/>.
/// </summary>
public abstract class QuarryConfig
{
    /// <summary>The game's cached instance of the configuration type.</summary>
    public static T Instance<T>()
        where T : QuarryConfig, new() => QuarrySdk.Current.Configs.Instance<T>();

    public static string? RunningAbTesting => QuarrySdk.Current.Configs.RunningAbTesting;

    public static string AbTestingString => QuarrySdk.Current.Configs.AbTestingString;

    public static ExecState UpdateFromNet => QuarrySdk.Current.Configs.UpdateFromNet;

    public static event EventHandler? OnUpdateFromNet
    {
        add => QuarrySdk.Current.Configs.OnUpdateFromNet += value;
        remove => QuarrySdk.Current.Configs.OnUpdateFromNet -= value;
    }
}
