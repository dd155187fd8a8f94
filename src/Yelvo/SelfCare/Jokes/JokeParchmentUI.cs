/*
 * Puts a label on a parchment picture that can be shown and hidden by itself. The caller supplies
 * the label, so setup and punchline can differ in style.
 */
using Yelvo.Platform.Text;

namespace Yelvo.SelfCare.Jokes;

/// <summary>A scroll with one half of a joke on it.</summary>
public sealed class JokeParchmentUI : View
{
    readonly Label jokeText;

    public JokeParchmentUI(Label text)
    {
        (jokeText, Width, Height) = (text, Length.Auto, Length.Auto);
        Add(new Image("tips/parchment").With(ViewMotion.Pop()).Holding(
            text.Wide(Sizes.LargePicture + Sizes.Picture - Space.Medium).Margined(new Insets(Bottom: Space.Medium))));
    }

    public void SetText(string text) => jokeText.Text = text;
}
