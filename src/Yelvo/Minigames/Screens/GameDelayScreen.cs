/*
 * Covers a round until it starts, with two coroutines for its owner to run: AwaitTap, then
 * CountDown. Both write to the same label and sign, so they must not overlap.
 */
using System.Collections;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Screens;

/// <summary>Covers a round that has not begun: it waits for a tap, and counts down.</summary>
public sealed class GameDelayScreen : Popup
{
    public const string POPUP_NAME = "GameDelayScreen";

    const float BlinkTime = 1;
    const float BeatTime = 0.4f;

    readonly Label label = Ui.Display().OnNight();
    readonly Box sign = new(Palette.Night, Sizes.Picture / 2)
    {
        MinSize = new(Sizes.Picture),
        BorderColor = Palette.Highlight,
        BorderWidth = Space.Tight,
    };

    /// <summary>
    /// Never cleared, so a tap made before AwaitTap runs also satisfies it.
    /// </summary>
    bool tapped;

    public GameDelayScreen()
    {
        var tapArea = Add(new FrameworkButton(sign.Padded(Space.Huge, Space.Large).Holding(label)).Fill());
        tapArea.Clicked += () => tapped = true;
    }

    public IEnumerator AwaitTap()
    {
        label.Text = "Tap anywhere to\nStart";
        var blink = sign.FadeTo(0, BlinkTime).WithEase(Ease.InQuad).Yoyo();
        yield return Wait.Until(() => tapped);
        // The blink must end before the alpha is restored, or it would go on fading the sign
        // during the countdown.
        blink.Kill();
        sign.Alpha = 1;
    }

    public IEnumerator CountDown(int seconds)
    {
        // From 3 it shows 3, 2 and 1 for a second each, then sounds the start; from 0 it does so
        // at once.
        for (var left = seconds; left > 0; left--)
        {
            (label.Text, sign.Scale) = ($"{left}", new Vector2(0.6f));
            sign.ScaleTo(1, BeatTime).WithEase(Ease.OutBack);
            MinigameSounds.Play("count");
            // Unscaled, so the count keeps its pace even if game time is slowed or stopped.
            yield return Wait.UnscaledSeconds(1);
        }

        MinigameSounds.Play("go");
    }
}
