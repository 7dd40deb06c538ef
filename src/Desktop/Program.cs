/*
 * Parses the arguments and returns the exit code; bad usage, then help, then version end the run
 * before the launcher starts.
 */
using PepperLagoon.Desktop;

LaunchOptions options;
try
{
    options = CommandLine.Parse(args);
}
catch (CommandLineException wrong)
{
    Console.Error.WriteLine(wrong.Message);
    return CommandLine.BadUsage;
}
if (options.ShowHelp)
{
    Console.Out.Write(CommandLine.Usage);
    return 0;
}
if (options.ShowVersion)
{
    Console.Out.WriteLine(CommandLine.Version);
    return 0;
}
return Launcher.Run(options);
