/*
 * Keeps the slime recipes in one shared list, m_slimeData, and stores it in Prefs as JSON.
 * loadData fills that list from the stored text, or from the built-in tables when the text yields
 * no recipes, and saveData writes back whatever the list then holds. A counter raised by each load
 * drives canRate. ParseColor stands apart and touches no state.
 */
using System.Globalization;
using System.Text.Json;

namespace Lull.Game.Toys.Pop.SlimeSimulator;

/// <summary>The slime toy's tables and its stored list of recipes.</summary>
public static class Global
{
    public const string ListKey = "slime_list";

    /// <summary>Where a stored list that cannot be read is kept, so that saving a new one does not lose it.</summary>
    public const string UnreadableListKey = "slime_list_unreadable";

    public const string RateKey = "rateCount";
    public const int BuiltInCount = 14;
    public const float SPLASH_TIME = 2;

    public static readonly string[] COLOR_EFFECT = ["#1E92E55A", "#898A5E5A", "#8910575A"];
    /// <summary>
    /// Indexed by recipe; each value then indexes the three tables below, so it must stay within 0
    /// to 2, and BuiltInCount entries are needed here.
    /// </summary>
    public static readonly int[] m_consitencyType = [0, 0, 0, 1, 1, 2, 2, 1, 1, 2, 1, 2, 2, 1];
    public static readonly float[] m_RestDistanceScalar = [0.95f, 0.95f, 0.55f];
    public static readonly float[] m_VelocityDamping = [0.8f, 0.05f, 0.01f];
    public static readonly float[] m_fDelays = [10, 10, 0];

    /// <summary>
    /// The serializer passes over public fields unless this is set.
    /// </summary>
    private static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    public static SlimeInfoList m_slimeData = new();

    public static void loadData()
    {
        increaseRate();
        m_slimeData = Read(Prefs.GetText(ListKey, "{}"));
        if (m_slimeData.m_slimeList.Count > 0)
            return;
        m_slimeData.m_slimeList.AddRange(Enumerable.Range(0, BuiltInCount).Select(BuiltIn));
        saveData();
    }

    public static void saveData() => Prefs.SetText(ListKey, JsonSerializer.Serialize(m_slimeData, json));

    public static void increaseRate() => Prefs.SetInt(RateKey, Prefs.GetInt(RateKey) + 1);

    /// <summary>
    /// True when the count is 4, 9, 14 and so on.
    /// </summary>
    public static bool canRate() => Prefs.GetInt(RateKey) % 5 == 4;

    public static SlimeInfo BuiltIn(int index)
    {
        // Recipe 5 has type 2, which gives it rest scalar 0.55, damping 0.01 and delay 0.
        var consistency = m_consitencyType[index];
        return new()
        {
            m_nTexture = index,
            m_fRestDistanceScalar = m_RestDistanceScalar[consistency],
            m_fVelocityDamping = m_VelocityDamping[consistency],
            m_fDelay = m_fDelays[consistency],
            m_strMaterial = "food",
            m_strColor = "#FFFFFF00",
            m_nEffect = -1,
            m_strSound = "slime",
            m_strThumb = "food" + index,
        };
    }

    /// <summary>"#RRGGBBAA" as a colour; what does not parse leaves <paramref name="fallback"/>.</summary>
    public static Color ParseColor(string text, Color fallback)
    {
        if (text is not ['#', .. var digits] || digits.Length != 8)
            return fallback;
        if (!uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return fallback;
        // Red sits in the top byte and alpha in the lowest: "#1E92E55A" gives red 30/255 and alpha
        // 90/255.
        return new(
            (value >> 24) / 255f,
            ((value >> 16) & 0xff) / 255f,
            ((value >> 8) & 0xff) / 255f,
            (value & 0xff) / 255f
        );
    }

    /// <summary>A list that cannot be read counts as empty, and its text is put aside before anything replaces it.</summary>
    private static SlimeInfoList Read(string text)
    {
        try
        {
            var list = JsonSerializer.Deserialize<SlimeInfoList>(text, json);
            if (list?.m_slimeList is { } recipes && !recipes.Contains(null!))
                return list;
            // An explicit null list holds no recipes, so nothing is put aside; a null entry among
            // recipes, or the bare text "null", goes on to be kept below.
            if (list is { m_slimeList: null })
                return new();
        }
        catch (JsonException) { }
        Prefs.SetText(UnreadableListKey, text);
        return new();
    }
}
