namespace Brixolo.Game.App;

/// <summary>
/// The Classic records as they stood when a game began. The board raises the stored records while the game is
/// played, so only these tell what the game beat.
/// </summary>
public sealed class Bests
{
    public int score;
    public int stars;
    public int stageLevel;

    public static Bests Stored() =>
        new()
        {
            score = GameData.BestScore,
            stars = GameData.BestStars,
            stageLevel = GameData.BestStageLevel,
        };

    /// <summary>Matching a record is no new one.</summary>
    public bool AreBeatenBy(int score, int stars, int stageLevel) =>
        score > this.score || stars > this.stars || stageLevel > this.stageLevel;
}
