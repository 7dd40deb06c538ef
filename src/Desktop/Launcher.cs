using System.Security.Cryptography;
using PepperLagoon.Game;
using PepperLagoon.LocalBackend;
using PepperLagoon.StandIns;

namespace PepperLagoon.Desktop;

/// <summary>
/// Puts the game together. The window is made hidden first, so that a missing display or OpenGL stops the game before
/// it writes anything; then the game takes its data folder, so that a second copy on the same folder stops before any
/// window shows. While the window and its drawing context are being made, another thread reads the first screen's
/// pictures and faces, so that its first frame is not kept waiting for them.
/// </summary>
static class Launcher
{
    /// <summary>The exit code when this system cannot run the game.</summary>
    public const int CouldNotStart = 1;

    public static int Run(LaunchOptions options)
    {
        try
        {
            _ = Task.Run(GameContent.Prepare);
            using var window = GameWindow.Open(options);
            var (app, services) = Start(options);
            using (services)
            using (app)
            {
                using var sound = AudioOutput.Open(app.Audio, app.Log);
                window.Run(app);
                app.Quit();
                // The libraries' last posts get a moment; the services on this machine stop after them.
                app.QuitWait.Wait(OnlineLibraries.FinalPosts);
            }
            return 0;
        }
        catch (StartFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return CouldNotStart;
        }
    }

    static (Application App, LocalServer? Services) Start(LaunchOptions options)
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
        // Services with no address of their own answer on this machine, from a folder beside the save.
        var services = OnlineLibraries.NeedLocalServices() ? new LocalServer(app.DataPath, TimeProvider.System) : null;
        GameContent.Install(
            app,
            new LocalServices(app, LocalServices.SharedCloudFolder()).ForGame(),
            services?.Address
        );
        app.Scenes.Load(GameContent.FirstScene);
        return (app, services);
    }

    static ulong FreshSeed() => BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));
}
