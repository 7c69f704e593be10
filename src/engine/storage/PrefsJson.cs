using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Lull.Engine.Storage;

/// <summary>
/// The preferences as one flat JSON object. A float always has a point or an exponent, which tells it from an int.
/// JSON has no words for the rest, so infinity is a number too large to hold, and not-a-number is null.
/// </summary>
internal static class PrefsJson
{
    public static string Write(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float number)
                    json.WriteRawValue(Spell(number));
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.ToArray()) + "\n";
    }

    /// <exception cref="FormatException">The text is not one flat object of numbers and texts.</exception>
    public static Dictionary<string, object> Read(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = ValueOf(entry);
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new FormatException("The preferences are not one JSON object.", error);
        }
    }

    private static object ValueOf(JsonProperty entry) =>
        entry.Value.ValueKind switch
        {
            JsonValueKind.String => entry.Value.GetString()!,
            JsonValueKind.Number when entry.Value.TryGetInt32(out var whole) => whole,
            JsonValueKind.Number => float.Parse(entry.Value.GetRawText(), CultureInfo.InvariantCulture),
            JsonValueKind.Null => float.NaN,
            _ => throw new FormatException($"The preference \"{entry.Name}\" is neither a number nor a text."),
        };

    /// <summary>One value as it stands in the file.</summary>
    public static string Spell(object value) =>
        value switch
        {
            int whole => whole.ToString(CultureInfo.InvariantCulture),
            float number => Spell(number),
            _ => JsonSerializer.Serialize((string)value),
        };

    private static string Spell(float number)
    {
        if (!float.IsFinite(number))
            return float.IsNaN(number) ? "null" : $"{(number < 0 ? "-" : "")}1e999";
        var digits = number.ToString("R", CultureInfo.InvariantCulture);
        return digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0";
    }
}
