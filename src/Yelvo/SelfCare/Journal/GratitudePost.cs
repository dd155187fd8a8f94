/*
 * Keeps a list of gratitude lines under one posting time and renders them as escaped text below
 * the date header.
 */
using Yelvo.Core.Saving;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal;

public sealed class GratitudePost : IJournalEntry
{
    public GratitudePost()
    {
    }

    /// <summary>
    /// Keeps the caller's list itself, not a copy.
    /// </summary>
    public GratitudePost(DateTimeOffset timePosted, List<GratitudeItem> lines) =>
        (TimePosted, GratitudeList) = (timePosted, lines);

    [Saved] public DateTimeOffset TimePosted { get; set; }
    [Saved] public List<GratitudeItem> GratitudeList { get; set; } = [];

    public DateTimeOffset GetTimePosted() => TimePosted;

    public string GetEntryText() => IJournalEntry.Header(TimePosted) + RichText.Escape(string.Concat(
        GratitudeList.Select(line => $"\n\nI am grateful {line.GratefulFor} because {line.Because}")));

    /// <summary>
    /// Copies the list too, so adding or replacing lines in the copy leaves this post alone.
    /// </summary>
    public GratitudePost GetCopy() => new(TimePosted, [.. GratitudeList]);
}
