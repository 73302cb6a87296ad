/*
 * Builds the reward box with blank labels and an empty picture, and hands them to the popup's
 * fields through As(out ...) for OnShowing to fill. The back key is turned off and the card is
 * given no close action, which leaves the two claim buttons as the ways out.
 */
namespace Brixolo.Game.Popups;

static class RewardScreen
{
    public static RewardGrantedPopup Build()
    {
        // Made before the card, whose parts write into its fields and whose buttons hold its
        // methods.
        var box = new RewardGrantedPopup() { canAndroidBackClosePopup = false };
        var card = new Card("Reward!")
        {
            new Showcase(new Picture(side: 340).As(out box.imageReward), 400),
            new Amount(Icons.Coin, new Label("", Lettering.Score.Sized(100)).As(out box.textAmountOfCoins)),
            new Caption(" ").As(out box.textMessage),
            new Row(gap: 26)
            {
                Buttons
                    .Secondary("Claim", box.Click_Claim_Coins)
                    .Sized(300, Buttons.Height)
                    .As(out box.ButtonClaim),
                Buttons
                    .Advert("Claim", box.Click_Claim_Coins_Ads)
                    .Showing(new Label("", Lettering.Button).Hugging().As(out box.textAmountOfCoins_Ads))
                    .Badged(new Badge($"x {AdvertControl.RewardRatio}", 104))
                    .Sized(444, Buttons.Height)
                    .As(out box.ButtonClaim_Ads),
            },
        };
        card.Title.Named("textHeader");
        return box.Around(card);
    }
}
