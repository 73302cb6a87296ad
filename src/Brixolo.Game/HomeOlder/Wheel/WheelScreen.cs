/*
 * Builds the bonus wheel's popup and its card. Build makes the PopupBonusSpin first, then fills
 * its public node fields through As while the card is put together, so that ShowBeforeAnimation
 * and Update find them set. Wheel lays the prizes over the painted disc by WheelFace.Segments, the
 * list that the disc and the win are worked out from too.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The bonus wheel's card: the wheel under its pointer, and the spin and advert buttons.</summary>
public static class WheelScreen
{
    const float WheelSide = 640;
    const float LabelRadius = WheelSide * 0.32f;

    public static PopupBonusSpin Build()
    {
        var popup = new PopupBonusSpin();
        var card = new Card("Bonus Spin", popup.Hide, Hue.Amber)
        {
            new Node
            {
                Wheel().As(out popup.wheel),
                new Picture(new PointerArt()).Sized(90, 110).At(Anchor.Top, 0, -20),
            }.Sized(WheelSide),
            Buttons
                .Primary("Spin", popup.BuyStartSpin)
                .Showing(
                    new Picture(Icons.Coin, 60).As(out popup.coins),
                    new Label("", Lettering.Number).Hugging().As(out popup.priceButton)
                )
                .Named("Button_BuyPlay")
                .As(out popup.Button_BuyPlay),
            Buttons
                .Advert("Spin free", popup.Click_Get_Ads)
                .Named("Button_BuyPlay_Ads")
                .As(out popup.button_Ads),
        };
        // Found by position: the last SlabButton among the card's own children is what StartSpin
        // hides, so reordering the children can change which button that is.
        popup.closeButton = card.Children.OfType<SlabButton>().Last();
        popup.panel = card;
        return popup.With(card);
    }

    public static Sprite IconOf(WheelReward reward) =>
        reward switch
        {
            WheelReward.Booster_1 => Icons.BoosterRefresh,
            WheelReward.Booster_2 => Icons.BoosterHammer,
            WheelReward.Booster_3 => Icons.BoosterUndo,
            _ => Icons.Coin,
        };

    static Node Wheel()
    {
        var wheel = new Picture(new WheelArt()).Sized(WheelSide);
        var width = WheelFace.Width;
        for (var i = 0; i < WheelFace.Segments.Count; i++)
        {
            var segment = WheelFace.Segments[i];
            // Goes anticlockwise like the painted segments. With eight segments, i = 1 gives 45
            // degrees and an offset of about (-145, 145), up and to the left; the same angle turns
            // the label so that it stands upright once its segment reaches the top.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(i * width));
            wheel.Add(
                new Column(gap: 0)
                {
                    new Picture(IconOf(segment.Reward), 84),
                    new Label($"{segment.Count}", Lettering.Number.Sized(44)).Hugging(),
                }
                    .At(-sin * LabelRadius, cos * LabelRadius)
                    .Rotated(i * width)
            );
        }
        return wheel;
    }
}
