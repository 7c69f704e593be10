using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvanta;

/// <summary>The level set's JSON: public fields by their own names, enums as numbers, nothing left out.</summary>
public static class LevelJson
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        IgnoreReadOnlyProperties = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, options);

    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The text holds no record.");

    /// <summary>A new record equal to the given one, sharing nothing with it.</summary>
    public static T DeepCopy<T>(T record) => Read<T>(Write(record));
}
