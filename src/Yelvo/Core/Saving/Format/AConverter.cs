namespace Yelvo.Core.Saving.Format;

/// <summary>Writes and reads the values of one declared type.</summary>
abstract class AConverter
{
    /// <summary>Whether values are written as JSON strings, so that a map can use them as member names.</summary>
    public virtual bool IsText => false;

    /// <summary>Whether reading fills the value that is already there, rather than replacing it.</summary>
    public virtual bool ReadsInPlace => false;

    public void Write(SaveWriter writer, object? value)
    {
        if (value is null)
            writer.Raw("null"u8);
        else
            WriteValue(writer, value);
    }

    /// <summary>Consumes the next value. False if it cannot be used: the reader then holds a warning.</summary>
    public abstract bool TryRead(SaveReader reader, ref object? value);

    /// <summary>Reads a map's key from a member name; null if it is none.</summary>
    public virtual object? ParseKey(string name) => null;

    protected abstract void WriteValue(SaveWriter writer, object value);
}
