namespace Spinneret.Platform.Diagnostics;

public enum LogLevel
{
    Info,
    Error,
}

/// <summary>Where a host wants the log to go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The log of the running stage. An error fails any test or playtest that does not expect it.</summary>
public static class Log
{
    public static ILogSink? Sink { get; set; }

    public static void Info(string message) => Sink?.Write(LogLevel.Info, message);

    public static void Error(string message) => Sink?.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());
}
