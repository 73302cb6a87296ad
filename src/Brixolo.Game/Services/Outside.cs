namespace Brixolo.Game.Services;

/// <summary>What the game needs of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The two-letter ISO code of the user's language, or empty when there is none.</summary>
    string Language { get; }
    bool NetworkReachable { get; }
    void OpenUrl(Uri url);
}

/// <summary>The current runtime's outside services.</summary>
public static class Outside
{
    public static IPlatform Platform => Runtime.Service<IPlatform>();
    public static IAdverts Adverts => Runtime.Service<IAdverts>();
    public static IAppAnalytics AppAnalytics => Runtime.Service<IAppAnalytics>();
    public static IPlayAnalytics PlayAnalytics => Runtime.Service<IPlayAnalytics>();
    public static ILeaderboard Leaderboard => Runtime.Service<ILeaderboard>();
    public static INotifications Notifications => Runtime.Service<INotifications>();
    public static IRatingPrompt Rating => Runtime.Service<IRatingPrompt>();
    public static IHaptics Haptics => Runtime.Service<IHaptics>();

    /// <summary>The desktop's own services. Nothing they are given leaves the machine.</summary>
    public static void ProvideLocal(
        Runtime runtime,
        IPlatform platform,
        string? dataFolder,
        BoardChoice board,
        string homeTips,
        Func<string?> playingTips
    )
    {
        string? InFolder(string file) => dataFolder is null ? null : Path.Combine(dataFolder, file);
        var analytics = new LocalAnalytics(InFolder(board.AnalyticsFile));
        runtime.Provide(platform);
        runtime.Provide(analytics);
        runtime.Provide<IAppAnalytics>(analytics);
        runtime.Provide<IPlayAnalytics>(analytics);
        runtime.Provide<IAdverts>(new LocalAdverts(homeTips, playingTips));
        runtime.Provide<ILeaderboard>(new LocalLeaderboard());
        runtime.Provide<INotifications>(new LocalNotifications(InFolder(board.NotificationsFile)));
        runtime.Provide<IRatingPrompt>(new LocalRatingPrompt());
        runtime.Provide<IHaptics>(new LocalHaptics());
    }
}
