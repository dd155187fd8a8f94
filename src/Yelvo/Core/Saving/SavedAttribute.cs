namespace Yelvo.Core.Saving;

/// <summary>
/// Puts a property in the save file. Only marked properties are stored, under their own names and in the order they
/// are declared, so renaming or moving one changes the file format.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedAttribute : Attribute;
