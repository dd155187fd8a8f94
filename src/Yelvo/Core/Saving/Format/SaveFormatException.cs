namespace Yelvo.Core.Saving.Format;

/// <summary>A save that cannot be read or written. The message says where, and never quotes the file.</summary>
public sealed class SaveFormatException(string message) : Exception(message);
