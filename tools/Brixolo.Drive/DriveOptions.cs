using Microsoft.Extensions.Logging;

namespace Brixolo.Drive;

public sealed record DriveOptions
{
    /// <summary>Without a folder the game plays on <see cref="Prefs"/> in memory and writes no file.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The disk under <see cref="DataFolder"/>, which a trial may make fail.</summary>
    public IFileSystem? Files { get; init; }

    /// <summary>Off where the game's own saving is on trial, and so must get no help.</summary>
    public bool WaitsForDisk { get; init; } = true;
    public Prefs? Prefs { get; init; }
    public int Seed { get; init; } = 1;
    public DateTime Now { get; init; } = new(2026, 3, 20, 12, 0, 0);
    public (int Width, int Height) Size { get; init; } = (540, 960);
    public bool Developer { get; init; }
    public BoardChoice Board { get; init; } = Boards.Default;

    /// <summary>The board's own, unless a test puts together another.</summary>
    public Launch Launch
    {
        get => field ?? Board.Launch;
        init;
    }

    public static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h]
        && int.TryParse(w, out var width)
        && int.TryParse(h, out var height)
        && width > 0
        && height > 0
            ? (width, height)
            : throw new DriveException($"'{text}' is not a size such as 540x960.");
}

/// <summary>The game could not do what it was asked to.</summary>
public sealed class DriveException(string message) : Exception(message);

/// <summary>A clock that moves only with the frames. Setting the date leaves its stopwatch alone.</summary>
sealed class SteppedClock(DateTime start) : TimeProvider
{
    long ticks;

    public DateTime Now { get; set; } = start;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public override long GetTimestamp() => ticks;

    public void Advance(TimeSpan span)
    {
        Now += span;
        ticks += span.Ticks;
    }
}

/// <summary>Stands in for the machine, and notes what the game logs and opens.</summary>
sealed class Witness : ILogger, IPlatform
{
    public List<string> Errors { get; } = [];
    public List<Uri> OpenedUrls { get; } = [];
    public string Language => "en";
    public bool NetworkReachable => false;

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> format
    )
    {
        if (IsEnabled(level))
            Errors.Add(exception?.ToString() ?? format(state, null));
    }

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Error;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
