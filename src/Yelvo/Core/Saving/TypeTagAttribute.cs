namespace Yelvo.Core.Saving;

/// <summary>
/// Lets a kind of record stand in a save where its base is declared, under this tag in its "$type". The tag is part of
/// the file format and stays as it is when the class moves or is renamed.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TypeTagAttribute(string tag) : Attribute
{
    public string Tag => tag;
}
