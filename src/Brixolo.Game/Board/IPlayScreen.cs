namespace Brixolo.Game.Board;

/// <summary>The small part of the play screen that a board uses. A board outside a play screen has <see cref="None"/>.</summary>
public interface IPlayScreen
{
    static readonly IPlayScreen None = new NoPlayScreen();

    /// <summary>The cover that keeps every touch off the board and the screen's buttons.</summary>
    bool IsBlocked { get; set; }

    void Open_ScreenTapToPlay();

    void Close_ScreenTapToPlay();

    void CheckAdsBanner();

    /// <summary>The game goes on after a continue or a last chance.</summary>
    void GameContinue_LastChanceComplete();

    void ShowScoreComment();

    void ShowComboComment();

    /// <summary>Opens the shared level-complete panel, which reads the win from the board being played.</summary>
    void ShowLevelComplete();

    /// <summary>Shows the score panel that suits the mode: the best score in Classic, the day in the Daily Challenge.</summary>
    void ShowModePanels(PlayMode mode);

    /// <summary>The tutorial has nothing to press but the board.</summary>
    void HideControlsForTutorial();

    void HideTutorialCover();

    sealed class NoPlayScreen : IPlayScreen
    {
        public bool IsBlocked
        {
            get => false;
            set { }
        }

        public void Open_ScreenTapToPlay() { }

        public void Close_ScreenTapToPlay() { }

        public void CheckAdsBanner() { }

        public void GameContinue_LastChanceComplete() { }

        public void ShowScoreComment() { }

        public void ShowComboComment() { }

        public void ShowLevelComplete() { }

        public void ShowModePanels(PlayMode mode) { }

        public void HideControlsForTutorial() { }

        public void HideTutorialCover() { }
    }
}
