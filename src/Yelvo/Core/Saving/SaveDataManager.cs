namespace Yelvo.Core.Saving;

/// <summary>Owns the one loaded save record.</summary>
public sealed class SaveDataManager
{
    /// <summary>The loaded record. It exists from the first frame on; see <see cref="SaveDataLoaded"/>.</summary>
    public static SaveDataState Save { get; private set; } = null!;

    public static bool SaveDataLoaded => Save is not null;
}
