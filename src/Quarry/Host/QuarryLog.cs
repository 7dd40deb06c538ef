using System.Reflection;

namespace PepperLagoon.Quarry;

/// <summary>A colour-tagged writer into the game's debug log. An aggregate exception, and the wrapper that
/// reflection puts around a call's own failure, are left out: the inner failures are reported where they happen.</summary>
public abstract class QuarryLog<T> : QSingleton<T>
    where T : QuarryLog<T>
{
    /// <summary>The colour of this writer's lines, or null for plain ones.</summary>
    public virtual string? GetColor() => null;

    public void Info(object? message) => Sdk.App.Log.Info(Tagged(message, always: false));

    public void Warning(object? message)
    {
        if (!IsLeftOut(message))
            Sdk.App.Log.Warning(Tagged(message, always: false));
    }

    public void Error(object? message)
    {
        if (IsLeftOut(message))
            return;
        if (message is Exception failure)
            Sdk.App.Log.Error(failure, Tagged(failure.Message, always: true));
        else
            Sdk.App.Log.Error(Tagged(message, always: true));
    }

    static bool IsLeftOut(object? message) =>
        message is AggregateException || message?.GetType() == typeof(TargetInvocationException);

    string Tagged(object? message, bool always) =>
        GetColor() is { } colour || always
            ? string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "<color={0}> {1} </color>",
                GetColor(),
                message
            )
            : message?.ToString() ?? "";
}

/// <summary>The core library's writer.</summary>
public sealed class CoreLogger : QuarryLog<CoreLogger>
{
    public override string? GetColor() => "#ecbd77";
}
