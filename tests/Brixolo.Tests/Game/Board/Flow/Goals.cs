namespace Brixolo.Tests;

/// <summary>Brings a game near its goal or its end without playing all the way there.</summary>
static class Goals
{
    public const string Panel = "Popup_Game_Complete";
    public const string Claim = "buttonClaimCoins";

    public static Driver Journey(int level, string? board = null, Figure[]? hand = null)
    {
        var prefs = Start.Returning();
        prefs.SetInt(JourneyProgress.Key, level - 1);
        return Play.In(PlayMode.Journey, board, hand, new DriveOptions { Prefs = prefs });
    }

    extension(Driver game)
    {
        /// <summary>Pays gains as bursts on the board do.</summary>
        public Driver Gain(params int[] gains)
        {
            foreach (var stars in gains)
            {
                game.Board.flow.RecordMultipleStars(stars);
                game.Board.flow.UpdateGetStars(stars);
            }
            return game;
        }

        /// <summary>Plays a move that earns one star, after which nothing fits among the stones.</summary>
        public Driver PlayLastMove()
        {
            var side = game.Board.field.Width;
            var rows = Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('#', side)), side).ToArray();
            rows[^1] = ". 0" + rows[^1][3..];
            return game.Arrange(string.Join('\n', rows), [Shape.Dot, new(Shape.Bar4, Rotation: 90)])
                .Drop(slot: 0, x: 0, y: 0);
        }

        public Driver GoHome() =>
            game.Press(Key.Escape).Until("Paused").Wait(0.3f).Tap("Home").Until(Data.scene_home);
    }
}
