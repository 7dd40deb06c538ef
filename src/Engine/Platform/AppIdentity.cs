namespace PepperLagoon.Engine;

/// <summary>The application's own identifier and version, as services know it.</summary>
public sealed class AppIdentity
{
    public const string DefaultIdentifier = "com.pepperlagoon.game";

    public string Identifier { get; set; } = DefaultIdentifier;

    /// <summary>Three parts, from the build.</summary>
    public string Version { get; set; } = VersionOfTheBuild();

    static string VersionOfTheBuild() =>
        typeof(AppIdentity).Assembly.GetName().Version is { } version
            ? $"{version.Major}.{version.Minor}.{Math.Max(0, version.Build)}"
            : "1.0.0";
}
