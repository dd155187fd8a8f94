using Yelvo.Core.Widgets;

namespace Yelvo.Guidance.Tutorial;

/// <summary>Announces a button by name, when its screen has finished showing and when it is clicked.</summary>
public sealed class TutorialButton(string tutorialButtonName) : Component
{
    // Nothing in the game listens to the two below yet; they are a tutorial button's events.
    public static event Action<string, TutorialButton>? OnButtonClicked;
    public static event Action<string, TutorialButton>? OnButtonShown;

    protected override void OnCreate()
    {
        (Node as ButtonWrapper)?.Button.Clicked += () => OnButtonClicked?.Invoke(tutorialButtonName, this);
        if (Node.GetComponentInParents<View>() is { } view)
            view.ShowFinished += AnnounceShown;
        else
            AnnounceShown();
    }

    void AnnounceShown() => OnButtonShown?.Invoke(tutorialButtonName, this);
}
