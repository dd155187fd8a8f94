using System.Text;

namespace Yelvo.DevTools;

/// <summary>Keeps the log in memory, from the moment that debug mode first has a use for it.</summary>
public static class DebugLogger
{
    static StringBuilder? collected;

    public static string Text => collected?.ToString() ?? "";

    public static void StartCollecting()
    {
        if (collected is not null)
            return;

        collected = new();
        Log.MessageLogged += Append;
    }

    static void Append(LogMessage message)
    {
        collected?.Append("\n [").Append(message.Level).Append("] : ").Append(message.Text);
        if (message.Level == LogLevel.Exception)
            collected?.Append('\n').Append(message.StackTrace);
    }
}
