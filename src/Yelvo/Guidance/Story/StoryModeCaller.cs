using Yelvo.Pet.Feedback;

namespace Yelvo.Guidance.Story;

/// <summary>Lets a chapter wait its turn on the pet screen, behind whatever is being celebrated.</summary>
public sealed class StoryModeCaller(FeedbackQueue queue) : Component
{
    static StoryModeCaller? instance;

    FeedbackQueue Queue => queue;

    public static void CallStoryQueue(string chapterName)
    {
        Log.Info($"Calling story queue for {chapterName}");
        instance?.Queue.QueueStoryChapter(chapterName);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = instance == this ? null : instance;
}
