using System.Collections.Frozen;

namespace PepperLagoon.Orbit;

/// <summary>Picks the formatter of a reply by the record type the caller asks for.</summary>
public sealed class ResponseResolver(IOrbitResponseResolver responseResolver)
{
    const int Text = 0;
    const int Login = 1;
    const int MailBox = 2;

    static readonly FrozenDictionary<Type, int> Lookup = new Dictionary<Type, int>
    {
        [typeof(string)] = Text,
        [typeof(LoginResponse)] = Login,
        [typeof(MailBoxItem[])] = MailBox,
    }.ToFrozenDictionary();

    /// <summary>Fails with an invalid cast when the table's formatter does not give the type asked for.</summary>
    public IResponseFormatter<T> GetFormatter<T>()
    {
        object formatter = Lookup.TryGetValue(typeof(T), out var kind)
            ? kind switch
            {
                Text => new StringFormatter(),
                Login => responseResolver.GetLoginResponseFormatter(),
                _ => responseResolver.GetMailBoxResponseFormatter(),
            }
            : new JsonFormatter<T>();
        return (IResponseFormatter<T>)formatter;
    }
}
