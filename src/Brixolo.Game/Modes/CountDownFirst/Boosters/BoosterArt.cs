namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The pictures of the boosters that only this board has.</summary>
public static class BoosterArt
{
    public static readonly Sprite StarBrick = Of("star-brick");
    public static readonly Sprite Rotation = Of("rotation");

    static Sprite Of(string name) => new($"Art/FirstBoosters/{name}.svg");
}
