using System.Security.Cryptography;
using PepperLagoon.Game;

namespace PepperLagoon.Desktop;

/// <summary>Puts the game together: the window, the data folder, the game itself and its sound, in that order.</summary>
static class Launcher
{
    /// <summary>The exit code when this system cannot run the game.</summary>
    public const int CouldNotStart = 1;

    public static int Run(LaunchOptions options)
    {
        try
        {
            using var window = GameWindow.Open(options);
            var folder = OpenDataFolder(options.DataFolder);
            using var app = new Application(new GameSetup { Seed = options.Seed ?? FreshSeed(), DataFolder = folder });
            app.Log.Written += entry => Console.Error.WriteLine(entry);
            GameContent.Install(app);
            app.Scenes.Load(GameContent.FirstScene);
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

    static ulong FreshSeed() => BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));

    static string? OpenDataFolder(string? path)
    {
        if (path is null)
            return null;
        var full = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(full);
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"Pepper Lagoon cannot write to {full}.");
        }
    }
}
