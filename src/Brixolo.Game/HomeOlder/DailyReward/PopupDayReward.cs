/*
 * Draws one day tile whose number and coins are fixed when it is built. Only Look changes
 * afterwards: PopupDailyReward sets it for each tile whenever it checks the offer, and the setter
 * repaints face, tick and count together.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>One day of the reward calendar: its number, its coins, and a tick once it is claimed.</summary>
public sealed class PopupDayReward : Node
{
    public const float Width = 190;
    public const float Height = 230;

    readonly Picture face;
    readonly Node check;
    readonly Label count;

    public PopupDayReward(int day, int amount)
    {
        this.Sized(Width, Height);
        face = new Picture(new SlabArt(Hue.Slate, Corner.Medium)).Stretched();
        count = new Label($"{amount}", Lettering.Number.Sized(48)).At(0, -62);
        // Centred almost on the coin and larger than it, 90 against 78, so it is added last.
        check = new Picture(Icons.TickBadge, 90).At(0, 10);
        this.With(
            face,
            new Label($"Day {day}", Lettering.Tab).At(0, 70),
            new Picture(Icons.Coin, 78).At(0, 4),
            count,
            check
        );
    }

    /// <summary>
    /// Current is amber, Passed is mint with the tick, and Ahead falls to slate with a softer
    /// count.
    /// </summary>
    public DayLook Look
    {
        set
        {
            face.Art = new SlabArt(
                value switch
                {
                    DayLook.Current => Hue.Amber,
                    DayLook.Passed => Hue.Mint,
                    _ => Hue.Slate,
                },
                Corner.Medium
            );
            check.Active = value == DayLook.Passed;
            count.Color = value == DayLook.Ahead ? Palette.SoftText : Palette.Text;
        }
    }
}
