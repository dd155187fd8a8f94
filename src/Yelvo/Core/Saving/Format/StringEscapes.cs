namespace Yelvo.Core.Saving.Format;

/// <summary>The dialect's short escapes, side by side. Unlike plain JSON it has \a and \0.</summary>
static class StringEscapes
{
    public const string Characters = "\n\"\\\r\t\a\b\f\0/";

    public static ReadOnlySpan<byte> Letters => "n\"\\rtabf0/"u8;
}
