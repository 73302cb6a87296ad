/*
 * Puts the reward popup together and gives it the parts it repaints later. The day tiles are made
 * first, because both rows are slices of that list, and their order matters: PopupDailyReward sets
 * each look by list index.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The daily reward's card: four days over three, the message line and the claim button.</summary>
public static class DailyRewardScreen
{
    const float Gap = 16;

    public static PopupDailyReward Build()
    {
        var popup = new PopupDailyReward();
        // Tiles are numbered from 1 while the list counts from 0, so index 4, the first of the
        // second row, reads Day 5.
        for (var i = 0; i < RewardWeek.Amounts.Count; i++)
            popup.days.Add(new PopupDayReward(i + 1, RewardWeek.Amounts[i]).Named($"Day_{i + 1}"));
        var card = new Card("Daily Reward", popup.Hide, Hue.Mint)
        {
            new Row(Gap) { popup.days[..4] },
            new Row(Gap) { popup.days[4..] },
            new Label("", Lettering.Body).As(out popup.description).Named("description"),
            Buttons.Primary("Claim", popup.Ok).As(out popup.ButtonClaimReward),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
