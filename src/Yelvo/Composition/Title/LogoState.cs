/*
 * Plays the opening as one routine: it starts fetching the game info, waits for the video and the
 * first draws, fades in the backdrop and the logo, gives the info a last chance to arrive, warns
 * of what is missing and switches to the title. LogoView supplies the pictures and the label that
 * the routine animates. A skip only sets a flag, which the waits look at, so the routine still
 * passes through its steps in order. Leaving the state stops its routines.
 */
using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Loading;
using Yelvo.Core.Modals;
using Yelvo.Core.RemoteInfo;
using Yelvo.Core.Saving;
using Yelvo.Core.States;

namespace Yelvo.Composition.Title;

/// <summary>The start state: shows the logo while the game info is fetched, then goes on to the title.</summary>
public sealed class LogoState(IVideo? video, LogoView view) : AGameState
{
    public const string FADE_IN_UI_EVENT = "FadeIn";

    const float TIME_BEFORE_BACKDROP = 0.5f;
    const float TIME_BEFORE_LOGO = 0.2f;
    const float BACKDROP_FADE_IN_TIME = 0.35f;
    const float LOGO_FADE_IN_TIME = 0.25f;
    const float LOGO_TIME_SHOWN = 3;
    /// <summary>
    /// Longer than the logo stays: the zoom starts 0.5 s after the fade-in event and would end at
    /// 4.5 s, while the logo's time is up at 0.5 + 0.2 + 3 = 3.7 s, so the wreath is still growing
    /// when its time ends.
    /// </summary>
    const float LOGO_ZOOM_TIME = 4;
    const float LOGO_ZOOM = 1.15f;
    const float LOADING_LABEL_FADE_TIME = 1;
    const float LongestWaitForInfo = 10;
    const float LongestWaitForFirstDraws = 1;

    Color backdropStartColor;
    bool skipIntro;

    public override string GetName() => GameFlow.Logo;

    /// <summary>Cuts the logo short, but not the wait for the game info.</summary>
    public void SkipIntro() => skipIntro = true;

    public override void Enter(AGameState? from)
    {
        if (from is not null)
            Log.Error("Warning: Entering Logo State from somewhere besides initialization!");

        view.Show(instant: true);
        video?.Play();
        StartRoutine(LogoRoutine());
    }

    public override void Exit(AGameState to) => StopAllRoutines();

    protected override void OnCreate()
    {
        // The colour has to be read before the next line clears it, since the routine later fades
        // the backdrop back to this value.
        backdropStartColor = view.BackdropImage.Color;
        view.BackdropImage.Color = view.LogoImage.Color = Color.Clear;
    }

    static IEnumerator WaitOrSkip(float time, Func<bool> shouldSkip)
    {
        // Counts fixed steps, not frames: with a step of 0.02 s, a wait of 0.5 s takes about 25 of
        // them. The test comes after the step, so a wait that is already skipped still lasts one
        // step.
        for (var elapsed = 0f; elapsed < time; elapsed += Time.FixedDeltaTime)
        {
            yield return Wait.FixedStep;
            if (shouldSkip())
                yield break;
        }
    }

    static void WarnOfWhatIsMissing()
    {
        // The three checks are independent, so one start can open more than one of these dialogs.
        if (!PriceControl.GameInfoExists)
        {
            ChoiceModal.Open(
                "Unstable Connection",
                "You can still play, but the FAQs and the patch notes may be out of date.\n\n" +
                "Please play from a secure connection to get the latest updates.");
        }

        if (SaveDataManager.SetAsidePath is { } copy)
        {
            var kept = $"The file has been kept just as it was, as {Path.GetFileName(copy)} in Yelvo's data folder.";
            ChoiceModal.Open(
                "Your save couldn't all be read",
                SaveDataManager.HadUnreadableCharacters
                    ? $"Some of its characters could not be read, and have been replaced. {kept}"
                    : $"{kept}\n\nIf anything is missing, Restore Data in the settings can bring back a backup.");
        }

        if (SaveDataManager.IsProtectingFile)
        {
            ChoiceModal.Open(
                "Your save couldn't be opened",
                "It has been left exactly as it was, and nothing you do now will be saved.\n\n" +
                (YelvoFileWriter.WasLastWriteRefused
                    ? "Yelvo's data folder cannot be written to. Please make it writable, then start Yelvo again."
                    : "Please check that the disk has room and that no other program is using the file, then start " +
                      "Yelvo again."));
        }
    }

    IEnumerator LogoRoutine()
    {
        PriceControl.RetrieveGameInfo();
        FirstDraws.Begin();
        // Having no video counts as being ready, so the logo also runs without one.
        yield return Wait.Until(() => video is null or { IsPrepared: true, IsPlaying: true } || skipIntro);

        // The first frames draw pieces unseen and are long: the logo waits for them, for a moment at most.
        var firstDrawsDeadline = Time.Now + LongestWaitForFirstDraws;
        yield return Wait.Until(() => !Engine.Current.IsDrawingUnseen || Time.Now >= firstDrawsDeadline || skipIntro);

        Utilities.SendUIEvent(FADE_IN_UI_EVENT);
        yield return WaitOrSkip(TIME_BEFORE_BACKDROP, () => skipIntro);

        view.BackdropImage.ScaleTo(LOGO_ZOOM, LOGO_ZOOM_TIME);
        view.BackdropImage.ColorTo(backdropStartColor, BACKDROP_FADE_IN_TIME);
        yield return WaitOrSkip(TIME_BEFORE_LOGO, () => skipIntro);

        view.LogoImage.ColorTo(Color.White, LOGO_FADE_IN_TIME);
        yield return WaitOrSkip(LOGO_TIME_SHOWN, () => skipIntro);

        if (!PriceControl.GameInfoExists)
        {
            var pulse = view.LoadingDataLabel.FadeTo(1, LOADING_LABEL_FADE_TIME).Yoyo();
            // The test leaves out skipIntro on purpose. After ten seconds without the info the
            // routine goes on regardless, and the player gets the connection warning instead.
            yield return WaitOrSkip(LongestWaitForInfo, static () => PriceControl.GameInfoExists);
            pulse.Kill();
        }

        WarnOfWhatIsMissing();
        GameManager.Instance.SwitchState(GameFlow.Title);
    }
}
