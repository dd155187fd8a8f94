using Yelvo.Platform.Text;

namespace Yelvo.Platform.Dialogue;

/// <summary>
/// On a label: types its text out, resting a moment after each sentence. The whole text is laid out from the start,
/// so no word jumps and no tag shows half typed.
/// </summary>
public sealed class Typewriter : Component
{
    const float CharacterTime = 0.025f;
    const float SentenceRest = 0.25f;

    float untilNext;

    public Label Label => (Label)Node;

    public bool IsPlaying => Label.VisibleCharacters >= 0;

    public void Play(string text) => (Label.Text, Label.VisibleCharacters, untilNext) = (text, text == "" ? -1 : 0, 0);

    /// <summary>Shows all of the text at once.</summary>
    public void Stop() => Label.VisibleCharacters = -1;

    protected override void Update()
    {
        for (untilNext -= Time.UnscaledDeltaTime; IsPlaying && untilNext <= 0;)
        {
            if (++Label.VisibleCharacters >= Label.CharacterCount)
                Stop();
            else
                untilNext += RestAfter(Label.PlainText[Label.VisibleCharacters - 1]);
        }
    }

    static float RestAfter(char typed) => typed is '.' or '?' or '!' ? SentenceRest : CharacterTime;
}
