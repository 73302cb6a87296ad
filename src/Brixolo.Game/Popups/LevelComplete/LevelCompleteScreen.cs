/*
 * Composes the card for each mode out of a stand, a heading and, but for the tutorial, a footer;
 * the daily and Journey cards add a strip of prizes. What should happen once a card is visible is
 * subscribed to the stand's Enabled event, which the stand raises when it is enabled, so the
 * handlers must be attached before the card joins the panel. Clicks on the ways on lead back to
 * the PopupGameComplete passed in. Nothing is stored here: the counts and levels arrive already
 * settled.
 */
namespace Brixolo.Game.Popups;

/// <summary>The level-complete panel's four cards.</summary>
static class LevelCompleteScreen
{
    const float UnwrapTime = 0.75f;
    const int LevelsInABlock = 10;

    /// <summary>
    /// Each stop holds a level within the block, its place along the bar from 0 to 1, and its
    /// picture. The last must equal LevelsInABlock, or the tenth level would show no gift.
    /// </summary>
    static readonly PrizeStop[] JourneyGifts =
    [
        new(2, 0.2f, Icons.GiftViolet),
        new(4, 0.4f, Icons.GiftViolet),
        new(7, 0.7f, Icons.GiftViolet),
        new(LevelsInABlock, 1, Icons.GiftCoral),
    ];

    public static Card Classic(int stage, CardFooter footer)
    {
        var stand = new PrizeStand(new Picture(Icons.GiftCoral, PrizeStand.PrizeSide).Named("GiftBox"));
        // The unwrapping lasts as long as the extra wait that CardFooter gives Classic, so a
        // change to one needs the same change to the other.
        stand.Enabled += () =>
            stand
                .Unwrap(new Picture(Icons.GiftCoralOpen, 400).At(0, 20).Named("GiftBox"), UnwrapTime)
                .Forget();
        return Titled($"Lv.{stage}", "textPopupPanel_Title", Hue.Violet)
            .With(
                stand,
                new Row(gap: 20)
                {
                    Heading("GIFT BOX!").Named("textPopupNewDice_Classic"),
                    Heading("OPENED").Named("textPopupUnlocked_Classic"),
                },
                footer
            );
    }

    public static Card DailyChallenge(PopupGameComplete panel, MonthTally month, CardFooter footer)
    {
        var stand = new PrizeStand(CalendarLeaf(month.Played));
        // JustWon is set when the month's count equals the held trophy's threshold, so a further
        // win in the month does not fly the same trophy in again.
        if (month.JustWon is { } trophy)
            stand.Enabled += () => stand.Award(trophy).Forget();
        var card = Titled(GameManager.Instance.dayMM_DailyChallenge, "textDate_DailyChallenge", Hue.Sky)
            .With(
                stand,
                Heading(month.JustWon is { } won ? $"{won} trophy!".ToUpperInvariant() : "CHALLENGE WON!"),
                new PrizeStrip(
                    month.numberOfDaysCompleted_Month,
                    PrizeStop.TrophiesOf(month.Played),
                    Hue.Sky,
                    PlayMode.DailyChallenge
                ),
                footer.WithWaysOn(
                    month.NextDate is { } next
                        ? FooterScreen.Next(
                            $"Play {DailyProgress.Caption(next)}",
                            panel.OnClick_Play_DailyChallenge_Next,
                            PlayMode.DailyChallenge
                        )
                        : null
                )
            );
        // Shifts the whole card so that its stand lies at the height of the trophy anchor. The
        // stand's position is read after the card has been composed around it.
        return card.At(0, FlyInAnchors.posTrophy_Gold.Y - stand.Position.Y);
    }

    public static Card Journey(PopupGameComplete panel, int level, CardFooter footer)
    {
        // Levels run from 1 to 10 within a block: 10 gives 10, 11 gives 1 and 27 gives 7. Taking
        // step from level gives the end of the block before, so at level 27 the strip's stop at 4
        // asks about the chest of level 24.
        var step = (level - 1) % LevelsInABlock + 1;
        // When no stop matches, the default PrizeStop has a null Prize, which selects the medal
        // and the plain heading below.
        var gift = JourneyGifts.FirstOrDefault(each => each.Count == step).Prize;
        var stand = gift is null
            ? new PrizeStand(Medal(level))
            : GiftStand(gift, box: step == LevelsInABlock ? 2 : 1);
        return Titled($"Journey Lv.{level}", "textLevel_Journey", Hue.Mint)
            .With(
                stand,
                Heading(gift is null ? "LEVEL COMPLETE!" : "A GIFT ON THE MAP!"),
                // A gift is opened on the map, and reads as collected only once it has been.
                new PrizeStrip(
                    step,
                    JourneyGifts,
                    Hue.Mint,
                    PlayMode.Journey,
                    gift => JourneyChests.IsOpened(level - step + gift.Count)
                ),
                footer.WithWaysOn(
                    level < JourneyProgress.Limit
                        ? FooterScreen.Next(
                            $"Play Journey Lv.{level + 1}",
                            panel.OnClick_Play_Journey_Next,
                            PlayMode.Journey
                        )
                        : null
                )
            );
    }

    public static Card Tutorial(PopupGameComplete panel)
    {
        var stand = new PrizeStand(new Picture(Icons.Mascot, PrizeStand.PrizeSide));
        Buttons
            .Primary("Start the Journey", panel.Click_Start_Game_After_Tutorial)
            .Scaled(0)
            .As(out Node buttonStart_AfterTutorial);
        // The button waits at scale 0 until 0.86 + 0.5 = 1.36 s have passed, the same moment at
        // which a claim button enters outside Classic.
        stand.Enabled += () =>
            stand.Delay(CardFooter.FirstButtonTime).Then(() => CardFooter.Enter(buttonStart_AfterTutorial));
        return new Card("Tutorial")
        {
            stand,
            Heading("WELL DONE!"),
            new Caption(BaseGameController.Current?.TutorialLesson ?? BaseGameController.FigureLesson),
            buttonStart_AfterTutorial,
        };
    }

    /// <summary>
    /// The sparks start together with the strip's bar, as both wait for PrizeStrip.StartDelay. The
    /// box number goes into the node names: 2 for the gift that ends a block, 1 for the others.
    /// </summary>
    static PrizeStand GiftStand(Sprite gift, int box)
    {
        var stand = new PrizeStand(
            new Picture(gift, PrizeStand.PrizeSide).Named($"ImageJourneyReward_{box}")
        );
        stand.Enabled += () =>
            stand
                .Delay(PrizeStrip.StartDelay)
                .Then(() => stand.Sparkle().Named($"EffectJourneyReward_{box}"));
        return stand;
    }

    static Card Titled(string title, string name, Hue hue)
    {
        var card = new Card(title, hue: hue);
        card.Title.Named(name);
        return card;
    }

    static Label Heading(string text) => new Label(text, Lettering.Heading).Hugging();

    static Picture CalendarLeaf(DateTime day) =>
        new(Icons.Calendar, 300)
        {
            new Label(
                $"{day.Day}",
                Lettering.Score.Sized(150).Colored(Palette.Ink) with
                {
                    Shadow = default,
                }
            ).At(0, -36),
            new Picture(Icons.TickBadge, 116).At(132, -112),
        };

    static Picture Medal(int level) =>
        new(Icons.MedalGold, 380) { new Label($"{level}", Lettering.Shout).At(0, 30) };
}
