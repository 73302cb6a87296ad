namespace Brixolo.Game.Home;

public enum TextTypeEnum
{
    StandardText,
    TextLabel,
}

/// <summary>The root of one calendar: it holds the one grid, and the fonts of all its texts.</summary>
public sealed class DatePickerSettings : Node
{
    DatePickerContent? mContent;

    public event Action? TextTypeChanged;

    /// <summary>For a calendar that is known to be whole; see <see cref="FindContent"/>.</summary>
    public DatePickerContent Content => FindContent()!;

    public TextTypeEnum TextType
    {
        get;
        set => Restyle(out field, value);
    }

    /// <summary>The font of <see cref="TextTypeEnum.StandardText"/>.</summary>
    public TextStyle TextFont
    {
        get;
        set => Restyle(out field, value);
    } = Lettering.Number;

    /// <summary>The font of <see cref="TextTypeEnum.TextLabel"/>.</summary>
    public TextStyle FontAsset
    {
        get;
        set => Restyle(out field, value);
    } = Lettering.Name;

    public TextStyle Font => TextType == TextTypeEnum.TextLabel ? FontAsset : TextFont;

    public DatePickerContent? FindContent()
    {
        if (mContent is not null)
            return mContent;
        var grids = Descendants().OfType<DatePickerContent>().ToList();
        if (grids.Count == 0)
            Log.Error("A calendar root must have a grid on a child object.");
        else if (grids.Count > 1)
            Log.Error("A calendar root may have only one grid below it.");
        else
            mContent = grids[0];
        return mContent;
    }

    public void GetReward_1() => Content.OpenReward(RewardKind.BronzeTrophy);

    public void GetReward_2() => Content.OpenReward(RewardKind.SilverTrophy);

    public void GetReward_3() => Content.OpenReward(RewardKind.GoldTrophy);

    public void SetReward_1() => Content.GrantedReward(RewardKind.BronzeTrophy);

    public void SetReward_2() => Content.GrantedReward(RewardKind.SilverTrophy);

    public void SetReward_3() => Content.GrantedReward(RewardKind.GoldTrophy);

    /// <summary>Carries edits of the cell template's colours and sizes over to the cells made from it.</summary>
    public void ApplyTemplate(StandardDatePickerCell template)
    {
        foreach (var cell in Descendants().OfType<StandardDatePickerCell>().ToList())
            cell.CopyFrom(template);
    }

    void Restyle<T>(out T stored, T value)
    {
        stored = value;
        TextTypeChanged?.Invoke();
    }
}
