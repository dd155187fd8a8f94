/*
 * Rolls the credits after a chapter that asks for them. CreditsRoutine swaps the story for the
 * credits behind a white fade, then scrolls by elapsed time and changes the picture in step with
 * the distance rolled. The end of the roll and the close button meet in On_Credits_Exit_Clicked,
 * which leaves the viewer.
 */
using System.Collections;
using Yelvo.Core.Audio;
using Yelvo.Platform.Input;

namespace Yelvo.Guidance.Story;

public sealed partial class StoryModePopup
{
    /// <summary>Canvas pixels a second.</summary>
    const float CreditsSpeed = 28;

    const float CreditsBoost = 8;
    const float CreditsScrollDelay = 1;
    const float CreditsImageChangeFadeTime = 1;

    bool creditsSpeedBoost;

    /// <summary>The credits roll to the main theme, beneath every picture of the story in turn.</summary>
    IEnumerator CreditsRoutine()
    {
        Sprite[] pictures = [.. Chapters.SelectMany(chapter => chapter.Images).Select(image => image.Picture)];
        creditsImage.Sprite = creditsImageFadable.Sprite = pictures[0];
        yield return WhiteFadeRoutine(SwapToCredits, loading: pictures[0]);
        OnClosed?.Invoke();

        yield return Wait.UnscaledSeconds(CreditsScrollDelay);
        for (var rolled = 0f; rolled < creditsContent.MaxOffset;)
        {
            // With 10 pictures and a MaxOffset of 1000, a roll of 250 gives index 2. The loop's
            // condition keeps rolled below MaxOffset, so the index stays within the array.
            ShowCreditsPicture(pictures, (int)(pictures.Length * (double)rolled / creditsContent.MaxOffset));
            rolled += CreditsSpeed * Time.UnscaledDeltaTime * (creditsSpeedBoost ? CreditsBoost : 1);
            creditsContent.ScrollTo(rolled, instant: true);
            yield return null;
        }

        On_Credits_Exit_Clicked();
    }

    void SwapToCredits()
    {
        Log.Info("Swap to credits");
        (backdropCanvasGroup.Active, creditsCanvasGroup.Active) = (false, true);
        sound.SwitchToStorySound(AudioBootstrapper.MainMusic, WhiteFadeTime);
    }

    void ShowCreditsPicture(Sprite[] pictures, int index)
    {
        if (creditsImageFadable.Sprite == pictures[index])
            return;

        // The old picture moves to the other image and the new one fades in from nothing, so there
        // is no gap between them. Boosted, the fade takes 0.125 seconds.
        creditsImage.Sprite = creditsImageFadable.Sprite;
        (creditsImageFadable.Sprite, creditsImageFadable.Alpha) = (pictures[index], 0);
        creditsImageFadable.FadeTo(1, CreditsImageChangeFadeTime / (creditsSpeedBoost ? CreditsBoost : 1));
        pictures.ElementAtOrDefault(index + 1)?.Prepare(creditsImage.Size);
    }

    void ToggleCreditsSpeed()
    {
        creditsSpeedBoost = !creditsSpeedBoost;
        speedButton.Text = creditsSpeedBoost ? "Slow Down" : "Speed Up";
    }

    void On_Credits_Exit_Clicked()
    {
        // Ends the roll, which would otherwise run to its end and start a second exit.
        StopAllRoutines();
        creditsCanvasGroup.InputMode = InputMode.Swallow;
        StartRoutine(LeaveRoutine(showThanksForPlaying: true));
    }
}
