namespace Yelvo.Platform;

public enum LogLevel { Info, Warning, Error, Exception }
