/*
 * Runs a loop in which, at each beat, one bird sings and the note above it swells. OnShowStarted
 * starts the loop afresh when the view is shown. Rehearse pairs birds and notes by one shared
 * index, so both arrays must run from left to right and be equally long.
 */
using System.Collections;
using Yelvo.Minigames.Memory.Phrases;

namespace Yelvo.Minigames.Memory;

/// <summary>Fills the sky above the start screen: the birds rehearse in turn, under a staff of starlight.</summary>
public sealed class EnsembleRehearsal : View
{
    const float Beat = 1.1f;
    const float NoteSwell = 1.3f;

    readonly EnsembleBird[] birds = EnsembleBird.Ensemble();

    readonly Image[] notes =
    [
        Note(NoteType.Root).Placed(108, 226),
        Note(NoteType.Third).Placed(192, 204),
        Note(NoteType.Fifth).Placed(276, 168),
        Note(NoteType.OctaveRoot).Placed(360, 136),
        Note(NoteType.OctaveThird).Placed(444, 128),
    ];

    public EnsembleRehearsal()
    {
        HideDuration = 0.6f;
        Add([new Image("minigames/memory/starlight-staff").Placed(Stage.Width / 2, 190), .. notes, .. birds]);
    }

    static Image Note(NoteType note) => new($"minigames/memory/note-{NoteButton.AssetName(note)}");

    protected override void OnShowStarted()
    {
        // Without this, a second showing could run two loops at once.
        StopAllRoutines();
        StartRoutine(Rehearse());
    }

    IEnumerator Rehearse()
    {
        // The birds come in joining order, with X at 110, 440, 192, 358 and 274; sorting lines
        // them up with the notes, which are already in order.
        EnsembleBird[] fromTheLeft = [.. birds.OrderBy(bird => bird.X)];
        foreach (var bird in birds)
            bird.Animator.Play("Perch", fade: 0);

        for (var turn = 0; ; turn = (turn + 1) % notes.Length)
        {
            yield return Wait.Seconds(Beat);
            fromTheLeft[turn].Animator.Play("Sing");
            notes[turn].Scale = new Vector2(NoteSwell);
            notes[turn].ScaleTo(1, Beat).WithEase(Ease.OutElastic);
        }
    }
}
