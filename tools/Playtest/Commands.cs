using System.Reflection;

namespace PepperLagoon.Playtest;

/// <summary>Marks a <c>static int Run(string[] arguments)</c> as a command of this tool.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string usage, string purpose) : Attribute
{
    public string Usage => usage;
    public string Purpose => purpose;
    public string Name => usage.Split(' ')[0];
}

/// <summary>The arguments do not fit the command; the tool answers with its usage.</summary>
public sealed class UsageException : Exception;

public static class Commands
{
    const int BadUsage = 2;

    public static int Run(string[] arguments)
    {
        var commands = Marked<CommandAttribute>().OrderBy(command => command.Mark.Name).ToList();
        try
        {
            var (method, _) = commands.Find(command => command.Mark.Name == arguments.FirstOrDefault());
            return method?.CreateDelegate<Func<string[], int>>()(arguments[1..]) ?? throw new UsageException();
        }
        catch (UsageException)
        {
            Console.Error.WriteLine("Usage: Playtest COMMAND");
            foreach (var (_, mark) in commands)
                Console.Error.WriteLine($"  {mark.Usage}\n      {mark.Purpose}");
            return BadUsage;
        }
    }

    /// <summary>The static methods of this tool that carry the attribute.</summary>
    public static IEnumerable<(MethodInfo Method, T Mark)> Marked<T>()
        where T : Attribute =>
        from type in typeof(Commands).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<T>()
        where mark is not null
        select (method, mark);
}
