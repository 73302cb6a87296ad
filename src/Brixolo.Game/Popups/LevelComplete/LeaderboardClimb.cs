/*
 * Plays one timed sequence over the panel and then destroys itself. Enabling the node starts it:
 * after a wait the list is built, scrolled and given flying stars, then scrolled again while its
 * frame swells and shrinks back. The scroll requests go through the list's Commands, and the waits
 * between them set the pace, so their order matters.
 */
namespace Brixolo.Game.Popups;

/// <summary>Shows a stage's stars carrying the player up the leaderboard. Its list is built only when it runs.</summary>
public sealed class LeaderboardClimb(PlayMode gameMode) : Node
{
    const float Width = 880;
    const float Height = 900;
    const float Rim = 24;

    static readonly Vector2 Swollen = new(1.15f, 1.25f);
    static readonly Vector2 StarsStart = new(0, -4.5f);

    protected override void OnEnable() => _Update_Panel_MyRank_Leaderboard().Forget();

    static void Play(string sound) => SoundManager.Instance.PlayEffect(sound);

    async Task _Update_Panel_MyRank_Leaderboard()
    {
        // Classic waits 2 s in place of 1.25 s, as its gift box takes 0.75 s to open.
        await Delay(1.25f + (gameMode == PlayMode.Classic ? 0.75f : 0));
        var list = new LeaderboardGridTravex(Width, Height);
        var commands = list.Commands;
        this.With(
            new Dimmer(),
            new Picture(new PanelArt()) { list }
                .Sized(Width + 2 * Rim, Height + 2 * Rim)
                .As(out Node myRank)
        );
        commands.RequestSmoothScrollToSpecified_Rank_Game_Final_0();
        await Delay(0.8f);
        // The target is read once, after the scroll has had 0.8 s, so the stars fly to where the
        // row stands by then.
        FlyStars(list.MyRank.WorldPosition);

        await Delay(0.2f);
        commands.RequestGallerySetting(0.01f);
        await Delay(0.1f);
        commands.RequestGallerySetting(0.03f);
        await Delay(0.1f);
        commands.RequestSmoothScrollToSpecified_Rank_Game_Initial();
        Play(SoundList.items_dice_01);
        await Resize(myRank, Swollen, 0.05f);
        commands.RequestSmoothScrollToSpecified_Rank_Game_Final();
        Play(SoundList.items_dice_03);
        await Delay(1);

        await Resize(myRank, Vector2.One, 0.075f);
        Play(SoundList.sound_play_sfx_star);
        Destroy();
    }

    static void FlyStars(Vector2 position_stars_final)
    {
        // Stored numbers can be anything, and each star is an icon.
        const int MostIcons = 300;
        var progress = UserProgress.Current;
        // With 12 stars and Stage_Level 5 this gives 12 + 4 = 16. The long literal keeps the
        // subtraction from wrapping at the lowest int.
        var stars = Math.Min(progress.Stars_ThisStage.Plus(progress.Stage_Level - 1L), MostIcons);
        Play(SoundList.items_dice_02);
        CommonUI.Current._GetStars.GetItemStars_Leaderboard(stars, StarsStart, position_stars_final);
        // The card printed its star count when it was built, so clearing it here leaves that text
        // alone.
        progress.Stars_ThisStage = 0;
    }

    /// <summary>
    /// Returns a wait as long as the tween, so awaiting it resumes as the resize ends.
    /// </summary>
    Wait Resize(Node panel, Vector2 scale, float time)
    {
        panel.ScaleTo(scale, time).Ease(Ease.Linear);
        return Delay(time);
    }
}
