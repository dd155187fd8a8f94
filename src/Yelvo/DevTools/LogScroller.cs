using Yelvo.Platform.Text;

namespace Yelvo.DevTools;

/// <summary>The end of the collected log, as it stood when this came into view.</summary>
sealed class LogScroller : Node
{
    const int LongestText = 6000;

    readonly Label text = DebugRows.Readout();

    public LogScroller() => this.FillWidth().Add(text);

    protected override void OnEnable()
    {
        var log = DebugLogger.Text;
        text.Text = log == "" ? "Nothing has been logged yet." : log[Math.Max(log.Length - LongestText, 0)..].Trim();
    }
}
