/*
 * Keeps string pairs in one dictionary, read from a JSON file in the data folder on first use and
 * rewritten whole after a change. Numbers are stored as culture-invariant text. DataFolder must be
 * open before the first call, because the file's path comes from its root.
 */
using System.Globalization;
using System.Text.Json;

namespace Yelvo.Platform.Storage;

/// <summary>Small flags kept apart from the save. Every change is on disk before the call returns.</summary>
public static class Preferences
{
    static Dictionary<string, string>? values;

    static Dictionary<string, string> Values => values ??= Read();

    static string FilePath => DataFolder.PathOf("preferences.json");

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key reads as empty text, which fails to parse just as "abc" does, so both give the
    /// fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        // Setting an equal value costs no disk write.
        if (Values.GetValueOrDefault(key) == value)
            return;

        Values[key] = value;
        Write();
    }

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            Write();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Write();
    }

    static Dictionary<string, string> Read()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFault())
        {
            // The unreadable file stays in place until the next change overwrites it.
            Log.Warning($"The preferences could not be read, and start afresh: {exception.Message}");
            return [];
        }
    }

    static void Write()
    {
        try
        {
            AtomicFile.WriteAllBytes(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            // The change stays in memory, so this run still sees it, and a later successful write
            // saves it too.
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }
}
