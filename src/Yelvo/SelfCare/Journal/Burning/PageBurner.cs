/*
 * Plays the burning of a page as one timed routine. Burn shows the view and starts BurnRoutine,
 * which copies the text, waits until the view is visible, runs CloseEnvelope to its end, and then
 * overlaps the sinking, the dissolve and the flames. Burned is raised when the dissolve completes,
 * and its owner does the rest.
 */
using System.Collections;
using Yelvo.Core.Audio;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Journal.Burning;

/// <summary>Folds the written page into an envelope, and lets the fire take it. A burn cannot be called off.</summary>
public sealed partial class PageBurner : View
{
    const string Dissolve = "_Dissolve";
    /// <summary>
    /// The dissolve amount of an unburned envelope; the tween runs from here to 1, not from 0.
    /// </summary>
    const float Whole = 0.27f;
    const float DissolveTime = 5;
    /// <summary>
    /// Counted from the closed envelope, the dissolve starts at 1.2 seconds, the flames at 1.2 + 1
    /// = 2.2, and the dissolve ends at 1.2 + 5 = 6.2.
    /// </summary>
    const float DissolveDelay = 1.2f;
    const float ParticleDelay = 1;

    readonly TextField textInput;
    readonly Material material;
    /// <summary>
    /// Set by the first burn and never cleared, so each instance burns one page and further calls
    /// do nothing.
    /// </summary>
    bool isBurning;

    public PageBurner(TextField textInput, Material material)
    {
        (this.textInput, this.material) = (textInput, material);
        Add(Layout());
    }

    /// <summary>
    /// Subscribe before the dissolve starts: the tween takes the handlers present at that moment,
    /// and later ones are not called.
    /// </summary>
    public event Action? Burned;

    public void Burn()
    {
        if (isBurning)
            return;

        isBurning = true;
        Show();
        StartRoutine(BurnRoutine());
    }

    IEnumerator BurnRoutine()
    {
        material.SetFloat(Dissolve, Whole);
        finalTextDisplay.Text = textInput.Text;
        yield return Wait.Until(() => Visibility == Visibility.Visible);
        yield return CloseEnvelope();

        // Neither movement is waited for. The sinking ends as the flames start, and the tilt lasts
        // until the dissolve ends.
        envelope.MoveYTo(OverTheFire, DissolveDelay + ParticleDelay).WithEase(Ease.InOutSine);
        envelope.RotateTo(-4, DissolveDelay + DissolveTime).WithEase(Ease.InOutSine);
        yield return Wait.Seconds(DissolveDelay);

        // The closed envelope has replaced the page by now, so both copies of the words can go
        // without a visible change.
        textInput.Text = finalTextDisplay.Text = "";
        SoundPlayer.Play(AudioClip.Load("journal/fire"), AudioManager.SfxGroup);
        Tween.To(this, Whole, 1, DissolveTime, amount => material.SetFloat(Dissolve, amount))
            .WithEase(Ease.InQuint)
            .OnComplete(Burned);
        yield return Wait.Seconds(ParticleDelay);

        // The closed envelope was brought to the front earlier and would otherwise cover the
        // flames.
        flames.BringToFront();
        flames.Play();
        // Climbs from the envelope's bottom edge to its top in 5 - 1 = 4 seconds, ending with the
        // dissolve.
        flames.MoveYTo(0, DissolveTime - ParticleDelay).WithEase(Ease.InSine);
    }

    IEnumerator CloseEnvelope()
    {
        UiSounds.Page();
        burnPage.MoveYTo(AboveThePocket, 0.9f).WithEase(Ease.InOutCubic);
        yield return burnPage.ScaleTo(Folded, 0.9f).WithEase(Ease.InOutCubic);

        // The fade is not waited for, but the page's drop is delayed by the same 0.3 seconds, so
        // the pocket is solid before the page enters it.
        Array.ForEach([back, flap, front], piece => piece.FadeTo(1, 0.3f));
        yield return burnPage.MoveYTo(EnvelopeSize.Y / 2, 0.8f).WithEase(Ease.InOutCubic).WithDelay(0.3f);

        UiSounds.Page();
        // The flap was behind the page while open and must cover it when closed.
        flap.BringToFront();
        yield return flap.ScaleTo(Vector2.One, 0.5f).WithEase(Ease.InOutSine);

        finalEnvelope.BringToFront();
        yield return finalEnvelope.FadeTo(1, 0.3f);
        // The loose parts would show through the holes as the closed envelope dissolves.
        Array.ForEach<Node>([back, burnPage, front, flap], piece => piece.Active = false);
    }
}
