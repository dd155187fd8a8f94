using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Journal;

public sealed class GratitudePost
{
    [Saved] public DateTimeOffset TimePosted { get; set; }
    [Saved] public List<GratitudeItem> GratitudeList { get; set; } = [];
}
