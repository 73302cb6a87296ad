namespace Brixolo.Game.Popups;

/// <summary>The store's themes tab. Only the rows in view exist, so only their art is ever drawn.</summary>
public sealed class ThemeList : RecyclingList<ThemeRow>
{
    const float Pitch = 226;

    public ThemeList(StorePopup store)
        : base(Pitch, () => new ThemeRow(store), (row, index) => row.Show(index)) =>
        this.Sized(StoreScreen.PageWidth, StoreScreen.PageHeight);

    public void Fill() => SetCount(ThemesCollection.Plain.themes.Count);
}
