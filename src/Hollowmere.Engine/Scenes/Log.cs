namespace Hollowmere.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The log of the current run. An error means a fault in the game: any one fails a test.</summary>
public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Error(Exception fault) => Error(fault.ToString());

    /// <summary>Makes a call whose failure is logged and ends only that call.</summary>
    public static void Guard(Action? call) => Guard(static action => action?.Invoke(), call);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception fault)
        {
            Error(fault);
        }
    }

    private static void Write(LogLevel level, string text) => Stage.Current.Options.Log?.Invoke(new(level, text));
}
