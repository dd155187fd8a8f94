namespace Yelvo.Core.Saving.Format;

/// <summary>A record read from a file, in the current model.</summary>
/// <param name="Save">The record; members that were missing or unreadable hold their new-save values.</param>
/// <param name="HasKnownMembers">False for a JSON object that has nothing to do with a save.</param>
/// <param name="Warnings">One line for each value that was passed over.</param>
public sealed record SaveReadResult(SaveDataState Save, bool HasKnownMembers, IReadOnlyList<string> Warnings)
{
    /// <summary>Some bytes were no UTF-8, and the texts that held them have replacement characters instead.</summary>
    public bool HasUnreadableCharacters { get; init; }
}
