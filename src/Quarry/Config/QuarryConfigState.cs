using System.Globalization;
using System.Text;
using System.Text.Json;

namespace PepperLagoon.Quarry;

/// <summary>The game's typed configurations, the text of its A/B values and the state of this start's fetch.</summary>
public sealed class QuarryConfigState(QuarrySdk sdk)
{
    int updateFromNet;
    volatile string? abTestingString;

    public QConcurrentDict<Type, QuarryConfig> Cache { get; } = new();

    /// <summary>Held while the fetch changes state and while the A/B text is built.</summary>
    public Lock Locker { get; } = new();

    public ExecState UpdateFromNet
    {
        get => (ExecState)Volatile.Read(ref updateFromNet);
        internal set => Volatile.Write(ref updateFromNet, (int)value);
    }

    /// <summary>Raised on the game's thread after each successful fetch.</summary>
    public event EventHandler? OnUpdateFromNet;

    public string? RunningAbTesting => sdk.ConfigRepo.RunningAbTesting;

    public T Instance<T>()
        where T : QuarryConfig, new() =>
        (T)Cache.Compute(typeof(T), (present, made) => present && made is not null ? made : Make<T>())!;

    T Make<T>()
        where T : QuarryConfig, new()
    {
        try
        {
            return JsonUtil.FromJson<T>(JsonUtil.ToJson(sdk.ConfigRepo.Configs), JsonUtil.ConfigSettings) ?? new T();
        }
        catch (Exception failure)
        {
            sdk.Single<CoreLogger>().Error(failure);
            return new T();
        }
    }

    /// <summary>The test's values as "key:value" joined by "_", in the test's order: a number as its value reads
    /// ("1.5" for 1.50), a switch as "True" or "False", a missing value as nothing.</summary>
    public string AbTestingString
    {
        get
        {
            if (abTestingString is { } cached)
                return cached;
            lock (Locker)
            {
                var text = new StringBuilder();
                foreach (var (key, value) in sdk.ConfigRepo.TestingConfigs)
                    text.Append(key).Append(':').Append(TextOf(value)).Append('_');
                if (text.Length > 0)
                    text.Length--;
                return abTestingString = text.ToString();
            }
        }
    }

    /// <summary>Takes in a fetched configuration: the A/B text and the typed instances are made anew from it.</summary>
    internal void Accept(ConfigResponse reply)
    {
        lock (Locker)
        {
            abTestingString = null;
            UpdateFromNet = ExecState.Succeed;
            sdk.ConfigRepo.Save(reply);
            Cache.Clear();
        }
        new MainThreadAction(() => OnUpdateFromNet?.Invoke(null, EventArgs.Empty)).Schedule();
    }

    internal void Begin()
    {
        lock (Locker)
            UpdateFromNet = ExecState.Processing;
    }

    internal void Fail()
    {
        lock (Locker)
            UpdateFromNet = ExecState.Failed;
    }

    static string TextOf(JsonElement? value) =>
        value switch
        {
            null => "",
            { ValueKind: JsonValueKind.True } => bool.TrueString,
            { ValueKind: JsonValueKind.False } => bool.FalseString,
            { ValueKind: JsonValueKind.String } text => text.GetString() ?? "",
            { ValueKind: JsonValueKind.Null or JsonValueKind.Undefined } => "",
            { ValueKind: JsonValueKind.Number } number => number.TryGetInt64(out var whole)
                ? whole.ToString(CultureInfo.InvariantCulture)
                : number.GetDouble().ToString(CultureInfo.InvariantCulture),
            { } other => other.GetRawText(),
        };
}
