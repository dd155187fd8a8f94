namespace Yelvo.Platform;

/// <summary>The one log stream. Logs may be uploaded, so nothing the player typed and no secret goes in.</summary>
public static class Log
{
    static bool raising;

    /// <summary>Raised on the main thread for every message.</summary>
    public static event Action<LogMessage>? MessageLogged;

    public static void Info(string text) => Raise(new(LogLevel.Info, text, ""));

    public static void Warning(string text) => Raise(new(LogLevel.Warning, text, ""));

    public static void Error(string text) => Raise(new(LogLevel.Error, text, Environment.StackTrace));

    public static void Info(ref LogText text) => Info(text.Finish());

    public static void Warning(ref LogText text) => Warning(text.Finish());

    public static void Error(ref LogText text) => Error(text.Finish());

    public static void Exception(Exception exception) => Raise(
        new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Runs a callback so that a fault in it is logged and its caller carries on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Raise(LogMessage message)
    {
        // A listener that logs is heard on the next frame, not from inside itself.
        if (raising || !MainThread.IsCurrent)
        {
            MainThread.Post(() => Raise(message));
            return;
        }

        raising = true;
        try
        {
            MessageLogged?.Invoke(message);
        }
        finally
        {
            raising = false;
        }
    }
}
