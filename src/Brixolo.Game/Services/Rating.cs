/*
 * Asks the player to rate the game in a dialog and reports a single RatingAnswer to the caller,
 * who has to act on it or store it.
 */
namespace Brixolo.Game.Services;

/// <summary>The values are stored.</summary>
public enum RatingAnswer
{
    NotNow = 1,
    Never = 2,
    Rated = 3,
}

public interface IRatingPrompt
{
    void Show(Action<RatingAnswer> answered);
}

public sealed class LocalRatingPrompt : IRatingPrompt
{
    /// <summary>
    /// Closing by the cross or the back key counts as NotNow, so the caller hears an answer that
    /// way too.
    /// </summary>
    public void Show(Action<RatingAnswer> answered) =>
        Dialog.Open("Having fun?", dialog => Content(dialog, answered), () => answered(RatingAnswer.NotNow));

    static Node[] Content(Dialog dialog, Action<RatingAnswer> answered)
    {
        return
        [
            new Row(gap: 14) { Enumerable.Range(0, 5).Select(_ => new Picture(Icons.Star, 120)) },
            new Caption("Would you give Brixolo five stars? Your answer stays on this computer."),
            Buttons.Primary("Five stars!", Answer(RatingAnswer.Rated)).Named(nameof(RatingAnswer.Rated)),
            new Row(gap: 30)
            {
                Buttons.Quiet("Not now", Answer(RatingAnswer.NotNow)).Named(nameof(RatingAnswer.NotNow)),
                Buttons.Quiet("Never ask", Answer(RatingAnswer.Never)).Named(nameof(RatingAnswer.Never)),
            },
        ];

        // Destroy removes the dialog without running its dismissed callback; closing it the other
        // way would report NotNow as well as the chosen answer.
        Action Answer(RatingAnswer answer) =>
            () =>
            {
                dialog.Destroy();
                answered(answer);
            };
    }
}
