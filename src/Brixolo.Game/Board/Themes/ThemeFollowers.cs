namespace Brixolo.Game.Board;

/// <summary>Dresses the node it is added to in the current theme, from its first frame on.</summary>
public abstract class ThemeFollower : Behaviour
{
    public abstract void UpdateColor(ThemePreset theme);

    protected override void Start()
    {
        UpdateColor(ThemeController.Instance.CurrentTheme);
        ThemeController.Instance.ThemeChanged += UpdateColor;
    }

    protected override void OnDestroy() => ThemeController.Instance.ThemeChanged -= UpdateColor;
}

/// <summary>Shows the theme's background picture, tinted.</summary>
public sealed class SetThemeBackground : ThemeFollower
{
    public override void UpdateColor(ThemePreset theme)
    {
        if (Owner is Picture image)
            (image.Art, image.Color) = (theme.backgroundSprite, theme.backgroundColor);
    }
}

/// <summary>Colours a scene's backdrop. The colour is baked in, since tinting the whole window is slow.</summary>
public sealed class SetCameraColor : ThemeFollower
{
    public override void UpdateColor(ThemePreset theme)
    {
        if (Owner is Picture backdrop)
            backdrop.Art = GroundArt.Around(theme.backgroundColor);
    }
}

/// <summary>Gives a graphic one of the theme's colours.</summary>
public sealed class SetThemeColor(SetThemeColor.ColorType colorType, int index = 0, bool setAlpha = false)
    : ThemeFollower
{
    public enum ColorType
    {
        Text,
        Background,
        Field,
        Label,
        Sprite,
        Empty,
        Button,
    }

    public override void UpdateColor(ThemePreset theme)
    {
        if (Owner is not Graphic graphic)
            return;
        var color = colorType switch
        {
            ColorType.Background => theme.backgroundColor,
            ColorType.Field => theme.fieldColor,
            ColorType.Label => theme.labelColors.Clamped(index),
            ColorType.Sprite => theme.spriteColors.Clamped(index),
            ColorType.Empty => theme.emptyColor,
            ColorType.Button => theme.buttonColors.Clamped(index),
            _ => theme.text,
        };
        graphic.Color = setAlpha ? color : color.WithAlpha(graphic.Color.Alpha);
    }
}
