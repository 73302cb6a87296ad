namespace Brixolo.Game.Modes;

/// <summary>What the side-board flow needs of the board that owns it, besides the base class. Its extras do nothing unless a board has one.</summary>
public interface ISideBoard
{
    GameState State { get; }

    /// <summary>The board's star step is handing out stars.</summary>
    bool _switchClearStarBricks { get; }

    /// <summary>A merge has made a star brick, so a booster is followed by a second pass of the star step.</summary>
    bool _switchClearStarBricks_DoubleCheck => false;

    /// <summary>Something still moves on the board, which the after-booster check waits for.</summary>
    bool IsAnimating => false;

    /// <summary>The bricks that the Journey finale strikes: their numbers and world positions.</summary>
    IEnumerable<(int Number, Vector2 Position)> FinaleBricks => [];

    /// <summary>A won Daily Challenge counts as the day's, unless the board was only teaching it.</summary>
    bool StoresWonDay => true;

    /// <summary>Ends the game when nothing more can be played.</summary>
    void CheckGameOver();

    /// <summary>The stage values have been brought into range, for a board whose play follows the stage.</summary>
    void OnStageChecked() { }

    /// <summary>A new Classic stage begins on the same board.</summary>
    void OnStageReset() { }

    /// <summary>A win has locked the board.</summary>
    void OnLocked() { }

    /// <summary>What a won Journey level plays after its lightning, before its panel opens.</summary>
    Task BeforeJourneyPanel() => Task.CompletedTask;

    /// <summary>The after-booster check ends.</summary>
    void OnBoosterChecked() { }
}
