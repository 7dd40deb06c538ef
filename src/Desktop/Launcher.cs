using System.Security.Cryptography;
using PepperLagoon.Game;
using PepperLagoon.StandIns;

namespace PepperLagoon.Desktop;

/// <summary>
/// Puts the game together. The window is made hidden first, so that a missing display or OpenGL stops the game before
/// it writes anything; then the game takes its data folder, so that a second copy on the same folder stops before any
/// window shows.
/// </summary>
static class Launcher
{
    /// <summary>The exit code when this system cannot run the game.</summary>
    public const int CouldNotStart = 1;

    public static int Run(LaunchOptions options)
    {
        try
        {
            using var window = GameWindow.Open(options);
            using var app = Start(options);
            using var sound = AudioOutput.Open(app.Audio, app.Log);
            window.Run(app);
            return 0;
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return CouldNotStart;
        }
    }

    static Application Start(LaunchOptions options)
    {
        Application app;
        try
        {
            app = new Application(
                new GameSetup
                {
                    Seed = options.Seed ?? FreshSeed(),
                    DataFolder = options.DataFolder ?? DataFolder.DefaultPath(),
                    OpenLink = PlatformLinks.Open,
                }
            );
        }
        catch (DataFolderException refused)
        {
            throw new StartFailure(refused.Message);
        }
        app.Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Info)
                Console.Error.WriteLine(entry);
        };
        GameContent.Install(app, new LocalServices(app, LocalServices.SharedCloudFolder()).ForGame());
        app.Scenes.Load(GameContent.FirstScene);
        return app;
    }

    static ulong FreshSeed() => BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));
}
