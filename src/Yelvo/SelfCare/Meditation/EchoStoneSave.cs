using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Meditation;

/// <summary>The meditation stones' section of the save.</summary>
public sealed class EchoStoneSave
{
    [Saved] public List<StoneData> StoneSaveData { get; set; } = [];

    public sealed class StoneData
    {
        [Saved] public string ID { get; set; } = "";
        [Saved] public TimeSpan LengthPracticed { get; set; }

        /// <summary>The last moment of year 9999 for a stone that is still locked.</summary>
        [Saved] public DateTimeOffset TimeUnlocked { get; set; }
    }
}
