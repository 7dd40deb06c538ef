using System.Text;

namespace PepperLagoon.Orbit;

/// <summary>
/// The plain-record JSON reader and writer of the library's records: public instance fields matched by their exact
/// names, in declaration order; members absent from the text keep the defaults the record's constructor gave them;
/// no dictionaries. It is the engine's plain JSON, named here for the wire.
/// </summary>
static class PlainRecords
{
    public static T Read<T>(string text) => PlainJson.Read<T>(text);

    public static object Read(Type type, string text) => PlainJson.Read(type, text);

    public static string Write(object value) => PlainJson.Write(value);

    public static byte[] WriteBytes(object value) => Encoding.UTF8.GetBytes(Write(value));
}
