/*
 * Appends entries at or above a minimum level to a BoundedFile, each stamped with the given
 * clock's UTC time.
 */
using Brixolo.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace Brixolo.Desktop.Logging;

sealed class FileLogger(BoundedFile file, TimeProvider clock, LogLevel minimum) : ILogger
{
    /// <summary>
    /// None is the highest level by value, so the comparison alone would let it through.
    /// </summary>
    public bool IsEnabled(LogLevel level) => level >= minimum && level != LogLevel.None;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    )
    {
        if (!IsEnabled(level))
            return;
        var line = $"{clock.GetUtcNow():yyyy-MM-dd'T'HH:mm:ss.fff'Z'} {level}: {format(state, exception)}";
        // Formatters usually leave the exception out, so it follows below the message.
        file.AppendLine(exception is null ? line : $"{line}\n{exception}");
    }
}
