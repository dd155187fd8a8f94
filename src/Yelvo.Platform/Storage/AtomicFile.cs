using System.Text;

namespace Yelvo.Platform.Storage;

/// <summary>
/// Replaces files so that a crash, a power cut or a full disk leaves the old content or the new, never a mix.
/// A file fault is thrown, with the old file untouched.
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlyMemory<byte> bytes) =>
        Write(path, stream => stream.Write(bytes.Span));

    public static void Write(string path, Action<Stream> write)
    {
        using var draft = new FileDraft(path);
        write(draft.Stream);
        draft.Commit();
    }
}
