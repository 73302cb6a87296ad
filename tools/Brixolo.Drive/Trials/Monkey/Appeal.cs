namespace Brixolo.Drive;

/// <summary>How likely a purposeful monkey is to press a button. What is not listed weighs 1.</summary>
static class Appeal
{
    const double OfWaiting = 1;

    static readonly (string NamePart, double Weight)[] Weights =
    [
        ("CloseAdvert", 0.05),
        ("Click_Okay", 0.1),
        ("Pause", 0.05),
        ("LoadScene_Home", 0.5),
        ("ButtonSetting", 0.2),
        ("Tutorial_For_Setting", 0.3),
        ("day_", 0.15),
        ("Reward", 6),
        ("TapToPlay", 10),
        ("Resume", 4),
        ("Close", 3),
        ("NoThanks", 6),
        ("ButtonContinue", 0.25),
        ("Classic", 2),
        // The older home's player page hides its purchases one press deep.
        ("Button_PlayerCard", 2),
        ("btnChange", 3),
        ("btnBuy", 3),
    ];

    /// <param name="button">None stands for pressing nothing.</param>
    /// <param name="isSuspicious">The game may be stuck, so only a way back from a detour is taken.</param>
    public static double Of(Node? button, Mood mood, bool isSuspicious)
    {
        if (button is null)
            return OfWaiting;
        if (isSuspicious && (button.Name.Contains("Pause") || button.Name.Contains("LoadScene_Home")))
            return 0;
        if (button.Name == nameof(CommonUI.ShowCoinsShop))
            return button.Closest<CoinGem>() is not null && PopupManager.Instance?.ActivePopups.Count > 0
                ? 0.05
                : mood.Greed / 5;
        if (button.Name.StartsWith("Buy_"))
            return Math.Min(1, mood.Greed / 5);
        return Weights.FirstOrDefault(each => button.Name.Contains(each.NamePart), ("", 1)).Weight;
    }
}
