using System.Collections.Frozen;
using MessagePack;
using MessagePack.Formatters;

namespace PepperLagoon.Orbit;

/// <summary>The formatters of the library's records, built once and shared.</summary>
public sealed class GeneratedResolver : IFormatterResolver
{
    public static readonly GeneratedResolver Instance = new();

    static readonly FrozenDictionary<Type, object> Lookup = new Dictionary<Type, object>
    {
        [typeof(List<Parameter>)] = new ListFormatter<Parameter>(),
        [typeof(EventItem)] = new EventItemFormatter(),
        [typeof(LoginInfo)] = new LoginInfoFormatter(),
        [typeof(LoginResponse)] = new LoginResponseFormatter(),
        [typeof(Parameter)] = new ParameterFormatter(),
        [typeof(MailBoxItem)] = new MailBoxItemPackFormatter(),
        [typeof(MailBoxItem[])] = new ArrayFormatter<MailBoxItem>(),
    }.ToFrozenDictionary();

    GeneratedResolver() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        Lookup.TryGetValue(typeof(T), out var formatter) ? (IMessagePackFormatter<T>)formatter : null;
}
