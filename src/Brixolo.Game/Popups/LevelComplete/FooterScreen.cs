/*
 * Lays out the foot of a card and hands its nodes to a CardFooter, which later shows and hides
 * them. Build makes the counts and the two claim buttons, and wires the clicks to the RewardClaim.
 * WithWaysOn then adds home and, if given, the button made by Next. All the buttons start hidden
 * and share one row, so claims and ways on take turns in the same place.
 */
namespace Brixolo.Game.Popups;

/// <summary>The foot of a level-complete card: what was won, above one row of buttons.</summary>
static class FooterScreen
{
    const float ButtonsY = -58;
    const float ButtonGap = 26;

    /// <param name="stars">None where the mode does not count them.</param>
    public static CardFooter Build(RewardClaim claim, int? stars)
    {
        const int Ratio = AdvertControl.RewardRatio;
        // Two buttons of half width, centred at plus and minus this X, stand exactly ButtonGap
        // apart.
        const float ClaimX = (Buttons.HalfWidth + ButtonGap) / 2;
        var footer = new CardFooter(claim).Sized(Card.InnerWidth, 266);
        // The badge and the advert button's amount use the same constant that the footer copies to
        // ads_rewards_ratio before the buttons enter, so the coins shown match those paid.
        var ratio = new Badge($"x {Ratio}", width: 112);
        ratio.Label.Named("textButtonClaimCoins_Ads_Ratio");
        return footer.With(
            new Row(gap: 70)
            {
                Count(Icons.Star, $"+ {stars}", "textNumberOfstars_ThisStage", shown: stars is not null),
                Count(Icons.Coin, $"{claim.amountCoins}", "textRewardCoins")
                    .As(out footer.panel_Reward_Coins),
                Count(Icons.TickBadge, "Claimed", "textClaimed", shown: false).As(out footer.collected),
            }.At(0, 104),
            Claiming(
                    Buttons.Secondary("Claim", claim.Click_Get_Coins),
                    claim.amountCoins,
                    "textButtonClaimCoins"
                )
                .As(out footer.buttonClaimCoins),
            Claiming(
                    Buttons.Advert("Claim", claim.Click_Get_Coins_Ads),
                    Ratio * claim.amountCoins,
                    "textButtonClaimCoins_Ads"
                )
                .Badged(ratio)
                .At(ClaimX, ButtonsY)
                .As(out footer.buttonClaimCoins_Ads)
        );
    }

    /// <param name="next">Without one, the way home takes the whole row.</param>
    public static CardFooter WithWaysOn(this CardFooter footer, SlabButton? next)
    {
        // Beside a next button, home shrinks to an icon whose centre puts its left edge on the
        // card's inner edge.
        var home = next is null
            ? Buttons.Primary("Home", GoHome, Icons.Home)
            : Buttons.Icon(Icons.Home, GoHome, Hue.Sky, Buttons.Height);
        footer.Add(
            home.At(next is null ? 0 : (Buttons.Height - Card.InnerWidth) / 2, ButtonsY)
                .Hidden()
                .As(out footer.buttonHome)
        );
        if (next is not null)
            footer.Add(footer.buttonNext = next);
        return footer;

        static void GoHome() => CtrUI.instance?.exits.LoadScene_Home_Scene();
    }

    public static SlabButton Next(string text, Action onClick, PlayMode mode)
    {
        // The width taken by the home icon and the gap comes off this button, and half of it
        // shifts the centre right, so the right edge meets the card's inner edge.
        const float Taken = Buttons.Height + ButtonGap;
        var button = Buttons.Primary(text, onClick).Sized(Card.InnerWidth - Taken, Buttons.Height);
        button.Label.Named($"textNextLevel_{mode}");
        return button.At(Taken / 2, ButtonsY).Hidden().Named($"buttonNextLevel_{mode}");
    }

    static SlabButton Claiming(SlabButton button, int coins, string name) =>
        button
            .Showing(new Label($"{coins}", Lettering.Button).Hugging().Named(name))
            .Sized(Buttons.HalfWidth, Buttons.Height)
            .At(0, ButtonsY)
            .Hidden();

    static Amount Count(Sprite icon, string text, string name, bool shown = true) =>
        new(icon, new Label(text, Lettering.Number.Sized(60)).Named(name)) { Active = shown };
}
