/*
 * Draws the template game and sends its input to the manager. A press on the dandelion goes to
 * SuccessfulClick, and the manager calls back through UpdateClicksDisplay and UpdateTimer; no game
 * state is kept here.
 */
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Template;

/// <summary>The template game's in-play screen: a dandelion to click, a count and a clock.</summary>
public sealed class MinigameTemplateUI : View
{
    readonly MinigameTemplateManager manager;
    readonly Label clicksLabel = Ui.Heading();
    readonly Label timerLabel = Ui.Strong();

    /// <summary>
    /// One short burst per press: 30 a second for 0.12 seconds is three or four seeds.
    /// </summary>
    readonly UIParticleSystem seeds = new(Sprite.Named("minigames/template/seed"))
    {
        PlayWhenCreated = false,
        Looping = false,
        Duration = 0.12f,
        EmissionsPerSecond = 30,
        EmissionDirection = new Vector2(1, -1),
        Lifetime = 2,
        Speed = 4,
        Gravity = -0.6f,
        Spin = 30,
        ColorOverLifetime = [Color.White, Color.White, Color.Clear],
    };

    public MinigameTemplateUI(MinigameTemplateManager manager)
    {
        // The manager's own constructor calls this one, before its GameUI is set, so it is just
        // stored and bound to here.
        this.manager = manager;
        var clock = Ui.Pill([Ui.Icon("clock", Palette.Primary, Sizes.SmallIcon), timerLabel]);
        Add(
        [
            Ui.Tappable(new Image("minigames/template/dandelion"), OnTheButtonPressed)
                .Named("Dandelion")
                .Set(button => button.Sound = () => MinigameSounds.Play("template/puff")),
            seeds,
            Ui.Header(clicksLabel, Ui.CloseButton(manager.AskToLeave), corner: clock).At(Anchor.Top, Space.Medium),
        ]);
    }

    /// <summary>
    /// Rounded to tenths, so 9.96 shows as 10.
    /// </summary>
    public void UpdateTimer(float timeLeft) => timerLabel.Text = Utilities.ToTimeString(MathF.Round(timeLeft, 1));

    public void UpdateClicksDisplay(int clicks) => clicksLabel.Text = $"Clicks: {clicks}";

    /// <summary>
    /// The seeds fly even when the manager does not count the click.
    /// </summary>
    void OnTheButtonPressed()
    {
        manager.SuccessfulClick();
        seeds.Play();
    }
}
