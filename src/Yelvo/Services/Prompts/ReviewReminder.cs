using Yelvo.Core.Events;
using Yelvo.Pet.Feedback;

namespace Yelvo.Services.Prompts;

/// <summary>Asks for a review once a day's goals are met, after the pet screen's more important celebrations.</summary>
public sealed class ReviewReminder : Component
{
    const int Priority = 40;

    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.StreakGained -= On_Streak_Gained;
        if (subscribe)
            FenwaVillageEventSystem.StreakGained += On_Streak_Gained;
    }

    static void On_Streak_Gained(bool justSaved) =>
        FeedbackQueue.Current?.QueueGeneric(static () => ReviewSolicitorPopup.TryOpen(), delay: 1, Priority);
}
