using System.Reflection;
using System.Text;
using System.Text.Json;

namespace PepperLagoon.Game;

/// <summary>
/// Tells a saved game from other JSON. The reader of plain records keeps the defaults for every member a text
/// lacks, so any object would read as a fresh game; a save is an object that names at least one member of
/// <see cref="GameData"/>.
/// </summary>
static class SaveShape
{
    static readonly HashSet<string> Members =
    [
        .. typeof(GameData)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .Select(field => field.Name),
    ];

    /// <summary>False for a text whose top level is not an object or holds no member of a save. Malformed JSON
    /// passes, so that the reader reports where it breaks.</summary>
    public static bool LooksLikeSave(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                if (Members.Contains(reader.GetString()!))
                    return true;
                reader.Read();
                reader.Skip();
            }
            return false;
        }
        catch (JsonException)
        {
            return true;
        }
    }
}
