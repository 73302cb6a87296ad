namespace Brixolo.Game.HomeOlder;

/// <summary>A player icon and what unlocking it costs; the first is everyone's from the start.</summary>
public sealed record Avatar(int Id, Price? Cost);

public static class Avatars
{
    public static readonly IReadOnlyList<Avatar> All =
    [
        new(0, null),
        new(1, Price.Coins(300)),
        new(2, Price.Coins(800)),
        new(3, Price.Gems(15)),
        new(4, Price.Coins(1500)),
        new(5, Price.Gems(40)),
        new(6, Price.Coins(3000)),
        new(7, Price.Gems(90)),
    ];

    public static bool IsUnlocked(int id) => id == 0 || Prefs.Current.GetInt(UnlockKey(id)) == 1;

    public static Purchase Buy(Avatar avatar)
    {
        if (IsUnlocked(avatar.Id))
            return Purchase.Owned;
        if (avatar.Cost is { } cost && !Wallet.TryPay(cost))
            return Purchase.Short;
        Prefs.Current.SetInt(UnlockKey(avatar.Id), 1);
        Prefs.Current.Save();
        return Purchase.Bought;
    }

    /// <summary>Only an icon that is the player's can be worn.</summary>
    public static bool Select(int id)
    {
        if (!IsUnlocked(id))
            return false;
        GameData.Select_Icon = id;
        Prefs.Current.Save();
        return true;
    }

    static string UnlockKey(int id) => $"Icon_Unlock{id}";
}
