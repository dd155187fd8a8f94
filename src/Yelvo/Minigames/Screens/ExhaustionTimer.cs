using Yelvo.Core;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.Screens;

/// <summary>A small read-out of how much longer Yelvo's energy will last.</summary>
public sealed class ExhaustionTimer : Node
{
    readonly Label text = Ui.Strong();
    int shownSeconds = -1;

    public ExhaustionTimer()
    {
        Add(Ui.Pill([Ui.Icon("bolt", Palette.Primary, Sizes.SmallIcon), text]));
        Active = false;
    }

    public void Display(TimeSpan timeLeft)
    {
        // The frame that runs before the start delay must not cost a whole second on show.
        var seconds = Math.Max((int)Math.Round(timeLeft.TotalSeconds, 1), 0);
        if (seconds != shownSeconds)
            (shownSeconds, text.Text) = (seconds, Utilities.ToTimeString(seconds));
    }
}
