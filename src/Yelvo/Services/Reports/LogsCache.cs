/*
 * Keeps a short history of runs in a JSON file. Read gives an empty cache when the file is
 * missing, unreadable, empty or malformed, so callers get an instance in each of these cases. Add
 * changes only the list in memory, and nothing reaches the file until Write stores the whole cache
 * again.
 */
using System.Text.Json;
using Yelvo.Core.Saving;

namespace Yelvo.Services.Reports;

/// <summary>The logs of the last runs, oldest first, and their file. A damaged file costs only its runs.</summary>
sealed record LogsCache(List<RuntimeLog> Logs)
{
    const int MAX_LOGS = 4;
    const string Description = "error log";

    /// <summary>
    /// The two Respect options turn a missing or null Logs into a JsonException, which Read
    /// catches, rather than a cache whose list is null.
    /// </summary>
    [ProcessWide]
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static LogsCache Read(string path)
    {
        if (!File.Exists(path) || YelvoFileWriter.ReadAllText(path, Description) is not { } text)
            return new([]);

        if (text == "")
        {
            Log.Error("log file was empty!");
            YelvoFileWriter.Delete(path, Description);
            return new([]);
        }

        try
        {
            var cache = JsonSerializer.Deserialize<LogsCache>(text, Format);
            // Nullable annotations aren't enforced for list elements, so a file holding [null] as
            // its Logs gets past the serializer and is caught here. Throwing sends it, and a bare
            // null document, down the same path as malformed JSON.
            return cache is not null && cache.Logs.All(run => run is not null) ? cache : throw new JsonException();
        }
        catch (JsonException exception)
        {
            Log.Warning($"There was an error deserializing the logs cache:\n{exception.Message}");
            return new([]);
        }
    }

    public void Write(string path) =>
        YelvoFileWriter.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(this, Format), Description);

    public void Add(RuntimeLog run)
    {
        // With four runs held, a fifth first drops index 0, the oldest.
        if (Logs.Count >= MAX_LOGS)
            Logs.RemoveAt(0);
        Logs.Add(run);
    }

    /// <summary>By the runs' ids. Runs that began in the same second share one.</summary>
    public Dictionary<string, string> Summaries() => Logs
        .GroupBy(run => run.RuntimeUID, run => run.Summary())
        .ToDictionary(runs => runs.Key, runs => string.Join("\n\n", runs));
}
