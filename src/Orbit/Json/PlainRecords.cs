using System.Collections;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PepperLagoon.Orbit;

/// <summary>
/// The plain-record JSON reader and writer: public instance fields only, matched by their exact names, in
/// declaration order; members absent from the text keep the defaults the record's constructor gave them; no
/// dictionaries. Enumerations travel as numbers.
/// </summary>
static class PlainRecords
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
    };

    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    public static object? Read(Type type, string text) => JsonSerializer.Deserialize(text, type, Options);

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    public static byte[] WriteBytes(object value) => Encoding.UTF8.GetBytes(Write(value));

    static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            var member = info.Properties[i];
            var isField = member.AttributeProvider is System.Reflection.FieldInfo { IsStatic: false, IsPublic: true };
            if (!isField || typeof(IDictionary).IsAssignableFrom(member.PropertyType))
                info.Properties.RemoveAt(i);
        }
    }
}
