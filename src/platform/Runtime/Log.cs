namespace PebbleCat.Platform;

public enum LogType
{
    Info,
    Error,
    Exception,
}

public readonly record struct LogMessage(string Text, string StackTrace, LogType Type);

/// <summary>The stream of log messages. Write to it from the main loop only: its listeners touch the scene.</summary>
public static class Log
{
    public static event Action<LogMessage>? Received;

    public static void Info(string text) => Received?.Invoke(new(text, "", LogType.Info));

    public static void Error(string text) => Received?.Invoke(new(text, "", LogType.Error));

    public static void Exception(Exception exception) =>
        Received?.Invoke(new($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception));
}
