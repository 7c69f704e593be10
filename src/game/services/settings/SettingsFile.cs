/*
 * Turns the text of services.json into a ServiceSettings that callers can use without checking for
 * null. Read deals with the file and hands its text to Parse, which deserialises it strictly and
 * then checks the ranges and links. Each fault ends in Refuse, which logs one reason and returns
 * fresh defaults, so a single bad key discards the rest of the file too.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lull.Game.Services;

/// <summary>Reads the optional services.json. A bad file is reported, by the key at fault, and gives the defaults.</summary>
public static class SettingsFile
{
    private const string FileName = "services.json";

    public static ServiceSettings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // A missing file is no fault: it gives the defaults without a log line.
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : new ServiceSettings();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Refuse($"it cannot be read ({error.Message})");
        }
    }

    public static ServiceSettings Parse(string json)
    {
        // Populate fills the objects and the Remote dictionary that already exist, so a file with
        // only "timer" under "remote" keeps the other ten defaults. Disallow turns a misspelt key
        // into a JsonException instead of passing over it, and the nullable check does the same
        // for a null where none is allowed.
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            Converters = { new PlainValueAsText() },
        };
        try
        {
            var settings = JsonSerializer.Deserialize<ServiceSettings>(json, options) ?? new ServiceSettings();
            return FirstBadKey(settings) is { } key ? Refuse($"\"{key}\" has a value that cannot be used") : settings;
        }
        catch (JsonException error)
        {
            // The path "$.device.cores" becomes "device.cores"; a fault at the root leaves
            // nothing, which selects the other message. LineNumber counts from 0, hence the 1
            // added below.
            var key = error.Path?.TrimStart('$', '.');
            var fault = string.IsNullOrEmpty(key) ? "it is not a JSON object" : $"\"{key}\" is unknown or malformed";
            return Refuse($"{fault} (line {error.LineNumber + 1})");
        }
    }

    /// <summary>
    /// A device value that was left out is null, which does not match "&lt;= 0" and so passes. The
    /// first match in this order is the one reported.
    /// </summary>
    private static string? FirstBadKey(ServiceSettings settings) =>
        settings switch
        {
            { Device.MemoryMb: <= 0 } => "device.memoryMb",
            { Device.Cores: <= 0 } => "device.cores",
            { Device.GraphicsMemoryMb: <= 0 } => "device.graphicsMemoryMb",
            { Links.Privacy: { } address } when !IsWebAddress(address) => "links.privacy",
            { Links.Store: { } address } when !IsWebAddress(address) => "links.store",
            _ => null,
        };

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https";

    private static ServiceSettings Refuse(string reason)
    {
        Log.Problem($"Ignoring {FileName} and using the defaults: {reason}.");
        return new ServiceSettings();
    }

    /// <summary>Remote values are all texts, but nobody should have to put quotes round 25 or true.</summary>
    private sealed class PlainValueAsText : JsonConverter<string>
    {
        /// <summary>
        /// The raw text keeps the number as it was typed: 1.50 becomes "1.50", not "1.5".
        /// </summary>
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
                ? JsonElement.ParseValue(ref reader).GetRawText()
                : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
