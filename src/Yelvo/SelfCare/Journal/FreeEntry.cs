using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Journal;

public sealed class FreeEntry
{
    [Saved] public DateTimeOffset TimePosted { get; set; }
    [Saved] public string Entry { get; set; } = "";
}
