namespace Brixolo.Game.Popups;

/// <summary>
/// The piggy-bank lesson's picture story: coins drop into the bank, its bar fills step by step to the top, the
/// bank is emptied and the story starts again. The step animator decides which picture shows when.
/// </summary>
static class PiggyBankStory
{
    const float Width = Card.InnerWidth;
    const float Height = 340;
    const float BarWidth = 330;
    const float BarX = 170;
    const float PigX = -210;
    const float ArrowX = -70;
    const float Ground = -40;

    /// <summary>The bar's six steps, one picture each, from a sixth of the bank to all of it.</summary>
    const int FillSteps = 6;

    public static Node Build()
    {
        Node[] pictures =
        [
            new Picture(Icons.Sparkle, 60) { Color = Palette.Gold }.At(PigX + 50, 130),
            new Picture(Icons.Coin, 56).At(PigX - 20, 112),
            new Picture(Icons.Coin, 56).At(PigX, 52),
            // The story only ever hides this one.
            new Node(),
            .. Enumerable.Range(1, FillSteps).Select(step => Fill(step).Hidden()),
            // Never switched: the bank stands throughout.
            new Picture(Icons.PiggyBank, 230).At(PigX, Ground),
            // What the bank takes goes to its bar, until the story empties it.
            new Picture(Icons.ArrowRight, 80) { Color = Hue.Amber.Light }.At(ArrowX, Ground),
        ];
        return new Well
        {
            pictures[10],
            Bar(0),
            pictures[11],
            pictures[..10],
            new StepAnimator(StepStory.PiggyBank, pictures),
        }
            .Sized(Width, Height)
            .Named("PiggyBankStory");
    }

    static Node Fill(int step) => Bar(PiggyBankRules.Full * step / FillSteps);

    static Node Bar(int coins)
    {
        var bar = new ProgressBar(BarWidth, 60);
        bar.Jump((float)coins / PiggyBankRules.Full);
        bar.SetText(coins, PiggyBankRules.Full);
        return bar.At(BarX, Ground);
    }
}
