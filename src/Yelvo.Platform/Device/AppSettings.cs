using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Yelvo.Platform.Device;

/// <summary>Service addresses, keys, links and hidden codes. Names ignore case; what is not set is empty.</summary>
public sealed class AppSettings(IEnumerable<KeyValuePair<string, string>> values)
{
    static AppSettings? current;

    readonly Dictionary<string, string> values = new(values, StringComparer.OrdinalIgnoreCase);

    public static AppSettings Empty => new([]);

    public string this[string name] => values.GetValueOrDefault(name, "").Trim();

    /// <summary>The running engine's setting of that name.</summary>
    public static string Get(string name) => current?[name] ?? "";

    /// <summary>Reads a JSON file, which may be missing, and over it the variables that carry the prefix.</summary>
    /// <exception cref="InvalidDataException">The file is no JSON object.</exception>
    public static AppSettings Read(string path, string variablePrefix)
    {
        var builder = new ConfigurationBuilder();
        using var file = Path.Exists(path) ? File.OpenRead(path) : null;
        if (file is not null)
            builder.AddJsonStream(file);

        try
        {
            var settings = builder.AddEnvironmentVariables(variablePrefix).Build().AsEnumerable();
            return new(settings.Select(setting => KeyValuePair.Create(setting.Key, setting.Value ?? "")));
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    internal static void Attach(AppSettings settings) => current = settings;
}
