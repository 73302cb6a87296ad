/*
 * Stands in for a real board under the older popups, so that tests can drive those popups and read
 * back what the board was told. Choice offers one preset per play mode, each building a new
 * OlderFake; In starts the play scene with that choice and taps through the opening screen, after
 * which Playing gives the running board. The counters and shopItems only grow, so a test's
 * expected numbers are counted from the creation of that board instance.
 */
namespace Brixolo.Tests;

/// <summary>A board beneath the older popups with nothing on it: a test loses it and counts what it is told.</summary>
sealed class OlderFake : BaseGameController<GameState>, IOlderPopupBoard
{
    /// <summary>
    /// The mode is part of the preset name, and a stored game is kept under such a name, for
    /// instance Older_Fake_Classic.
    /// </summary>
    public static readonly BoardChoice Choice = new(
        "older-fake",
        "Older fake",
        Launch
            .Standard.WithOlderPopups(OlderPopupsScreen.Build)
            .Playing(
                GamePreset.StandardTips,
                [
                    .. Enum.GetValues<PlayMode>()
                        .Select(mode => new GamePreset($"Older_Fake_{mode}", () => new OlderFake())
                        {
                            mode = mode,
                        }),
                ]
            )
    );

    public int pauses;
    public int resets;
    public int sideChecks;
    public int continues;
    public readonly List<int> shopItems = [];

    /// <summary>
    /// A restart puts a new instance here, so read it again after one. The cast throws if another
    /// kind of board is running.
    /// </summary>
    public static OlderFake Playing => (OlderFake)Current!;

    public static Driver In(PlayMode mode, Prefs? prefs = null, DriveOptions? options = null) =>
        Tests
            .Start.In(
                Data.scene_play,
                mode,
                (options ?? new DriveOptions()) with
                {
                    Board = Choice,
                    Prefs = prefs ?? Tests.Start.Returning(),
                }
            )
            .Tap("ScreenTapToPlay");

    /// <summary>Loses the game and waits for every button of the offer.</summary>
    public static Driver Lose(Driver game)
    {
        Playing.EndGame();
        return game.Until("btnNoThanks");
    }

    public void PauseByPopup() => pauses++;

    public void ResetBoosterButtons() => resets++;

    public void Check_Right_Position_Boosters() => sideChecks++;

    public void GetIndexItemShop(int indexShopItem) => shopItems.Add(indexShopItem);

    public override void ContinueGame()
    {
        continues++;
        base.ContinueGame();
    }

    public override void StartGame()
    {
        // A game that has scored and is not over is taken up again.
        if (gameState is { IsGameOver: false, Score: > 0 })
            return;
        // Reached with a finished game or a score of zero; saving at once replaces the stored game
        // too.
        ResetForNewGame();
        SaveGame();
    }

    public override void SaveGame() => StoreGameState();

    protected override void SetUpBoard() => fieldTransform = Attach(new Node());

    protected override Action<Action>? BoosterAction(BoosterType type, Node target) => null;

    protected override void OnClearGame() { }
}
