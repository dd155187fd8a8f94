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
        var seconds = Math.Max((int)timeLeft.TotalSeconds, 0);
        if (seconds != shownSeconds)
            (shownSeconds, text.Text) = (seconds, Utilities.ToTimeString(seconds));
    }
}
