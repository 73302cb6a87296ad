namespace Brixolo.Game.Board;

/// <summary>Keeps the current board's themes and announces which of them is worn.</summary>
public sealed class ThemeController
{
    IReadOnlyList<ThemePreset> themes = [];
    ThemePreset currentTheme = null!;
    string currentGameId = "";

    ThemeController()
    {
        LoadThemeCollection();
        UserProgress.Current.ProgressUpdate += OnProgressUpdate;
    }

    // Every brick joins as it wakes and leaves as it ends, on most moves: a delegate would copy the whole list of
    // them each time, where this list grows only past its most.
    readonly List<Action<ThemePreset>> themeFollowers = [];

    /// <summary>Raised on every assignment, even of the same theme.</summary>
    public event Action<ThemePreset>? ThemeChanged
    {
        add
        {
            if (value is not null)
                themeFollowers.Add(value);
        }
        remove
        {
            if (value is not null && themeFollowers.LastIndexOf(value) is >= 0 and var last)
                themeFollowers.RemoveAt(last);
        }
    }

    public event Action<ThemePreset>? ThemePurchased;

    public static ThemeController Instance => Runtime.Shared(static () => new ThemeController());

    public ThemePreset CurrentTheme
    {
        get => currentTheme;
        set
        {
            currentTheme = value;
            // Those told may come and go meanwhile; each of them is told as the list stood.
            foreach (var follower in themeFollowers.ToArray())
                follower(value);
        }
    }

    /// <summary>A theme saved with the board wins over the index; an unknown index means the first theme.</summary>
    public void SetCurrentTheme(int index)
    {
        var savedId = UserProgress.Current.CurrentThemeId;
        CurrentTheme =
            themes.FirstOrDefault(theme => theme.name == savedId)
            ?? themes.ElementAtOrDefault(index)
            ?? themes[0];
    }

    public void SaveCurrentTheme() => UserProgress.Current.CurrentThemeId = currentTheme.name;

    public List<ThemePreset> GetThemes() => [.. themes];

    public bool IsThemePurchased(ThemePreset theme) => UserProgress.Current.IsItemPurchased(theme.name);

    public void OnThemePurchased(ThemePreset theme)
    {
        UserProgress.Current.OnItemPurchased(theme.name);
        ThemePurchased?.Invoke(theme);
    }

    void LoadThemeCollection()
    {
        currentGameId = UserProgress.Current.CurrentGameId;
        themes = ThemesCollection.Load(currentGameId).themes;
        SetCurrentTheme(0);
    }

    void OnProgressUpdate()
    {
        if (UserProgress.Current.CurrentGameId != currentGameId)
            LoadThemeCollection();
    }
}
