/*
 * Converts between a save record and its UTF-8 text, using a new serializer for each call.
 */
using System.Text;
using Yelvo.Core.Saving;
using Yelvo.Core.Saving.Format;

namespace Yelvo.Tests.Core.Saving;

static class SaveText
{
    public static string Write(SaveDataState save) => Encoding.UTF8.GetString(new SaveSerializer().Write(save).Span);

    public static SaveReadResult Read(string text) => new SaveSerializer().Read(Encoding.UTF8.GetBytes(text));
}
