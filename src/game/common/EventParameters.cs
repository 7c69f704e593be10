using System.Globalization;

namespace Lull.Game.Common;

/// <summary>The pairs of an analytics event, in the order they are sent. A value is a text or a number.</summary>
public sealed class EventParameters : List<(string Key, object Value)>
{
    /// <summary>The value under a key, or null when the event has none.</summary>
    public object? this[string key] => Find(pair => pair.Key == key).Value;

    public void Add(string key, string value) => Add((key, value));

    public void Add(string key, int value) => Add((key, value));

    public void Add(string key, double value) => Add((key, value));

    public void Add(string key, Enum value) => Add((key, value.ToString()));

    /// <summary>A value as it is sent where only texts will do.</summary>
    public static string AsText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
