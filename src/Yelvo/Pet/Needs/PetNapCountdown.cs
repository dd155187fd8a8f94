using System.Globalization;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Needs;

/// <summary>
/// Shows what is left of a nap. The label's first text is the format: {0} for minutes, {1} for seconds.
/// </summary>
/// <param name="frame">What to hide between naps, if it is more than the label. This component goes outside it.</param>
public sealed class PetNapCountdown(Label label, Node? frame = null) : Component
{
    readonly string startingText = label.Text;
    readonly Node shown = (frame ?? label).Hidden();
    int? secondsShown;

    protected override void Update()
    {
        var pet = VirtualPetState.Instance.MainPet;
        shown.Active = pet.Mood == PetMood.Napping;
        if (!shown.Active)
            return;

        // Rounded up, so that a fresh nap reads 30:00 and its last second 0:01.
        var seconds = Math.Max((int)Math.Ceiling(pet.GetNapTimeRemaining().TotalSeconds), 0);
        if (seconds == secondsShown)
            return;

        secondsShown = seconds;
        label.Text = string.Format(CultureInfo.CurrentCulture, startingText, seconds / 60, $"{seconds % 60:D2}");
    }
}
