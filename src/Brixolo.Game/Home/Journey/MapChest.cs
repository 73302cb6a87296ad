/*
 * Draws one gift chest of a journey level and hands out its reward. Fill binds the node to a level
 * and picks its look from JourneyChests and the number of cleared levels. A press reads the state
 * afresh, tells GameManager which reward is due and opens the popup, whose callback runs
 * boxClosed. Both routes use Show to set the badges, the button and the chest's art.
 */
namespace Brixolo.Game.Home;

/// <summary>A gift beside the trail: locked, waiting to be opened, or claimed.</summary>
public sealed class MapChest : Node
{
    readonly int chest;
    readonly Action boxClosed;
    readonly Picture bgImage;
    readonly Picture chestImage;
    readonly Node button;
    readonly Node checkImage;
    readonly Node lockImage;
    int level;

    /// <param name="boxClosed">Hears when the reward box that this chest opened has gone.</param>
    public MapChest(int chest, Action boxClosed)
    {
        (this.chest, this.boxClosed, Name) = (chest, boxClosed, $"Reward_{chest}");
        var tag = new Slab(Hue.Mint, Corner.Small) { new Label("Open", Lettering.Name.Sized(34)).At(0, 3) };
        this.Sized(150, 180)
            .With(
                bgImage = new Picture(new PlateArt(Palette.Text, Corner.Pill))
                    .Sized(140, 72)
                    .At(0, -34)
                    .Named($"{Name}_BgImage"),
                chestImage = new Picture(side: 120).At(0, 16).Named($"{Name}_ChestImage"),
                button = new FaceButton(OnButton_Reward_Clicked, tag.Sized(136, 58).At(0, -56))
                    .Stretched()
                    .Named($"Button_{Name}"),
                checkImage = new Picture(Icons.TickBadge, 56).At(48, -36).Named($"{Name}_CheckImage"),
                lockImage = new Picture(Icons.Lock, 56).At(48, -32).Named($"{Name}_LockImage")
            );
    }

    public void Fill(int level, int cleared)
    {
        this.level = level;
        Active = JourneyChests.Exists(level, chest);
        if (!Active)
            return;
        // The chest stays locked until its own level is cleared, but its plate takes the reached
        // tint one level sooner. With 7 cleared, level 8 has a locked chest on a reached plate,
        // and level 9 a locked one on a plate still ahead.
        Show(claimed: JourneyChests.Reveal(level, chest) != ChestState.Available, locked: level > cleared);
        bgImage.Color = level - 1 <= cleared ? Tints.GiftReached : Tints.GiftAhead;
    }

    void OnButton_Reward_Clicked()
    {
        if (JourneyChests.StateOf(level, chest) is not { } state)
            return;
        if (state == ChestState.Available)
        {
            // Level and kind travel through GameManager and not through the Show call, so they
            // must be set before the popup opens.
            GameManager.Instance.levelReward_Granted = level;
            GameManager.Instance.indexReward_Granted =
                chest == 1 ? RewardKind.JourneyGift1 : RewardKind.JourneyGift2;
            PopupManager.Instance?.Show(PopupId.RewardGranted, null, (_, _) => boxClosed());
        }
        Show(claimed: true, locked: false);
    }

    /// <summary>
    /// Leaves exactly one of tick, lock and button active; claimed wins over locked.
    /// </summary>
    void Show(bool claimed, bool locked)
    {
        checkImage.Active = claimed;
        lockImage.Active = !claimed && locked;
        button.Active = !claimed && !locked;
        chestImage.Art = (chest, claimed) switch
        {
            (1, false) => Icons.GiftViolet,
            (1, true) => Icons.GiftVioletOpen,
            (_, false) => Icons.GiftCoral,
            _ => Icons.GiftCoralOpen,
        };
    }
}
