namespace Brixolo.Game.Board;

/// <summary>Which of the store's themes the player owns, and which one is selected.</summary>
public static class ThemeSkins
{
    const string SelectedKey = "skin_selected";

    public static bool IsOwned(int index) => Prefs.Current.GetInt(OwnedKey(index)) == 1;

    public static void Unlock(int index)
    {
        Prefs.Current.SetInt(OwnedKey(index), 1);
        Prefs.Current.Save();
    }

    public static void Select(int index)
    {
        Wear(index);
        Prefs.Current.SetInt(SelectedKey, index);
        Prefs.Current.Save();
    }

    /// <summary>The selection of earlier runs; the first theme when there is none.</summary>
    public static int Stored => Prefs.Current.GetInt(SelectedKey);

    /// <summary>Puts on the stored selection, if there is one.</summary>
    public static void Check_ThemeSkin()
    {
        if (Prefs.Current.HasKey(SelectedKey))
            Wear(Stored);
    }

    /// <summary>Goes back to the first theme when the selected one is not owned.</summary>
    public static void DropUnowned()
    {
        if (!IsOwned(GameManager.Instance.skin_theme))
            Select(0);
    }

    static void Wear(int index)
    {
        GameManager.Instance.skin_theme = index;
        ThemeController.Instance.SetCurrentTheme(index);
    }

    static string OwnedKey(int index) => $"ThemeUnlockStatus_Theme-{index}";
}
