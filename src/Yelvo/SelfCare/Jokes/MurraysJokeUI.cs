/*
 * Tells one joke in steps. Show loads the popup, gives it the joke and shows the setup; when the
 * popup has opened, a drumroll loops and the tap overlay comes on after a wait. The tap swaps in
 * the punchline and the reaction buttons, and a reaction ends the joke.
 */
using Yelvo.Core.Audio;
using Yelvo.Core.Popups;

namespace Yelvo.SelfCare.Jokes;

/// <summary>Murray's stage: the setup under a drumroll, a tap for the punchline, and the player's verdict.</summary>
public sealed partial class MurraysJokeUI : Popup
{
    public const string POPUP_INDEX = "MurrayJoke";

    const float WaitTimeBeforeProgression = 1;
    const float PromptFadeIn = 0.5f;
    const float PromptSwap = 0.375f;
    const float ReactionsFadeIn = 0.66f;

    Joke joke = null!;
    JokeAudioContainer audio = null!;

    public MurraysJokeUI() => Add(Layout());

    public event Action? JokeCompleted;

    /// <summary>
    /// The onComplete callback runs once the popup is loaded and shown, not when the joke ends; it
    /// is the place to subscribe to JokeCompleted.
    /// </summary>
    public static void Show(Joke joke, JokeAudioContainer audio, Action<MurraysJokeUI>? onComplete = null) =>
        PopupFactory.Load<MurraysJokeUI>(POPUP_INDEX, popup =>
        {
            (popup.joke, popup.audio) = (joke, audio);
            // The sounds must be set by now, because OnShowFinished plays the drumroll from them.
            popup.Show();
            popup.setupParchment.SetText(joke.Setup);
            popup.setupParchment.Show(instant: true);
            onComplete?.Invoke(popup);
        });

    protected override void OnShowFinished()
    {
        SoundPlayer.Play(audio.Drumroll, audio.MixerGroup, looping: true);
        After(WaitTimeBeforeProgression, () =>
        {
            overlayButton.Active = true;
            promptPanel.FadeTo(1, PromptFadeIn);
        });
    }

    protected override void OnHideStarted() => SoundPlayer.Stop(audio.Drumroll);

    void On_Overlay_Pressed()
    {
        // Switched off first, so the punchline comes only once and the overlay does not take the
        // taps meant for the reactions.
        overlayButton.Active = false;
        ShowPunchline();
        OfferReactions();
        SoundPlayer.Stop(audio.Drumroll);
        SoundPlayer.Play(audio.BadumChing, audio.MixerGroup, looping: false);
    }

    void ShowPunchline()
    {
        punchlineParchment.SetText(joke.Punchline);
        setupParchment.Hide();
        punchlineParchment.Show();
        murray.Sprite = Sprite.Named("tips/murray-laughing");
        murray.MoveYTo(murray.Y - Space.Medium, 0.18f).Yoyo(times: 4);
    }

    void OfferReactions()
    {
        reactionPanel.Active = true;
        reactionPanel.FadeTo(1, ReactionsFadeIn);
        // The words change only while the prompt is invisible, between fading out and fading in.
        promptText.FadeTo(0, PromptSwap).OnComplete(() =>
        {
            promptText.Text = "Tap to react";
            promptText.FadeTo(1, PromptSwap);
        });
    }

    void On_ReactionButton_Pressed(int reactionIndex)
    {
        SoundPlayer.Play(audio.Reactions[reactionIndex], audio.MixerGroup, looping: false);
        Hide();
        // Raised only for a reaction, so MurraysJokesShower does not move on to the next joke if
        // the popup closes without one.
        JokeCompleted?.Invoke();
    }
}
