namespace Yelvo.Platform;

public sealed record LogMessage(LogLevel Level, string Text, string StackTrace);
