/*
 * Writes to the current runtime's logger; Guard turns an exception from a step into an error
 * entry, so that its caller carries on.
 */
using Microsoft.Extensions.Logging;

namespace Brixolo.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    /// <summary>For faults of the program. Ordinary play logs none.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs one step so that an exception ends only that step.</summary>
    public static void Guard(Action step) => Guard(step, static action => action());

    /// <summary>
    /// Taking the subject as an argument lets callers pass a static lambda, with no closure made
    /// for each call.
    /// </summary>
    public static void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>
    /// Needs a current runtime on the calling thread, since Runtime.Current throws without one.
    /// </summary>
    static void Write(LogLevel level, string message, Exception? exception) =>
        Runtime.Current.Logger.Log(level, default, message, exception, static (text, _) => text);
}
