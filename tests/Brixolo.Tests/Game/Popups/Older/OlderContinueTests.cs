/*
 * Checks the older offer to continue: its price, its staged entrance, its payment by coins or
 * advert, and the ways to decline it. OlderFake supplies a play scene with a board that counts its
 * continues and resets, and its Lose brings up the offer. Offered fetches that popup for tests
 * that call its methods directly, and Offer lists which of its buttons are on screen. Many tests
 * press twice or choose two ways out, because an offer may be settled only once. Waits matter
 * throughout, since buttons arrive one after another.
 */
namespace Brixolo.Tests;

public class OlderContinueTests
{
    /// <summary>
    /// Classic and Journey start at 200 and add 10 for each continue counted, so 3 give 230 and 2
    /// give 220. The daily challenge and the tutorial stay at 200 whatever the count.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Classic, 3, 230)]
    [InlineData(PlayMode.DailyChallenge, 3, 200)]
    [InlineData(PlayMode.Journey, 2, 220)]
    [InlineData(PlayMode.Tutorial, 5, 200)]
    public void A_continue_costs_more_with_each_that_its_mode_has_counted(
        PlayMode mode,
        int counted,
        int price
    )
    {
        // An empty scene is enough, as the price is worked out from the mode and the manager's
        // counters without a board.
        using var game = Start.With(() => new Node());
        var manager = GameManager.Instance;
        manager.continue_no = manager.continue_no_dailychallenge = manager.continue_no_journey = counted;
        Assert.Equal(price, OlderContinuePrice.Of(mode));
    }

    [Fact]
    public void The_score_counts_up_and_the_buttons_arrive_one_by_one()
    {
        using var game = OlderFake.In(PlayMode.Classic);
        // What the board shows is what counts, though the board never told the play manager.
        OlderFake.Playing.gameState.Score = 4186;
        UserProgress.Current.Stars = 12;
        OlderFake.Playing.EndGame();

        var popup = GamePopupManager.Instance!.Descendants().OfType<PopupGameContinue>().Single();
        game.Wait(0.3f);
        // Partway through the count the text lies strictly between 0 and the full 4186. The
        // separator is removed so that it can be parsed.
        Assert.InRange(int.Parse(popup.textScore.Text.Replace(",", "")), 1, 4185);
        Assert.Empty(Offer(game));
        game.Wait(0.3f);
        // The advert button comes with the finished score, coins about a second later, and both
        // ways to decline after one more second.
        Assert.Equal(["buttonContinueAds"], Offer(game));
        Assert.Equal(("4,186", "Stars 12"), (popup.textScore.Text, popup.textTurn.Text));
        game.Wait(1);
        Assert.Equal(["buttonContinueAds", "buttonContinueCoins"], Offer(game));
        game.Wait(1);
        Assert.Equal(["btnNoThanks", "buttonContinueAds", "buttonContinueCoins", "closeButton"], Offer(game));
        Assert.True(CtrGame.instance!.isGameOver);
    }

    [Fact]
    public void A_continue_is_paid_once_however_often_it_is_pressed_and_the_same_board_plays_on()
    {
        using var game = OlderFake.Lose(OlderFake.In(PlayMode.Classic));
        var board = OlderFake.Playing;

        // The positions are taken while the buttons are up, so later clicks can land there even
        // when the buttons have closed or an advert covers them.
        var (pay, decline) = (game.Sight.PointOf("buttonContinueCoins"), game.Sight.PointOf("btnNoThanks"));
        // Two payments and a decline in quick succession must count as one payment: 1000 coins
        // become 800 and the game stays in its scene.
        game.Click(pay).Wait(0.1f).Click(pay).Click(decline).Wait(0.6f);
        Assert.Equal(800, UserProgress.Current.Coins);
        Assert.Equal(1, board.continues);
        Assert.False(board.gameState.IsGameOver || board.isPopup || CtrGame.instance!.isGameOver);
        Assert.Equal(1, board.resets);
        Assert.Equal(Data.scene_play, game.Scene);

        OlderFake.Lose(game).Tap("buttonContinueAds").Wait(1).Tap("CloseAdvert").Wait(1);
        Assert.True(board.gameState.IsGameOver);
        var advert = game.Sight.PointOf("buttonContinueAds");
        // The click on the price falls while the advert runs and must cost nothing. The last click
        // comes after the board was revived and must not start another continue.
        game.Click(advert).Click(pay).Wait(4).Click(advert).Wait(4);
        Assert.Equal((2, 800), (board.continues, UserProgress.Current.Coins));
        // One continue by coins and one by advert have been counted, so the price is 200 + 2 × 10.
        Assert.Equal("220", OlderFake.Lose(game).Sight.Texts.Find(text => text.StartsWith("22")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_advert_press_with_none_ready_only_takes_the_icon_away_and_a_later_press_plays_one()
    {
        using var game = OlderFake.Lose(OlderFake.In(PlayMode.Classic));
        var adverts = (LocalAdverts)Outside.Adverts;
        var icon = GamePopupManager.Instance!.Descendants().OfType<PopupGameContinue>().Single().iconAds;
        Assert.True(icon.IsShown);

        adverts.IsRewardedReady = false;
        // With no advert ready the button stays and only its icon goes, which leaves the player
        // free to try again.
        game.Tap("buttonContinueAds").Wait(1);
        Assert.Contains("buttonContinueAds", Offer(game));
        Assert.False(icon.IsShown);
        Assert.False(game.Sight.Sees("CloseAdvert"));

        adverts.IsRewardedReady = true;
        game.Tap("buttonContinueAds").Until("CloseAdvert");
        Assert.True(icon.IsShown);
        // The advert has only started, so no continue has been granted yet.
        Assert.Equal(0, OlderFake.Playing.continues);
    }

    [Fact]
    public void Coins_won_in_the_shop_pay_for_the_offer_beneath_it()
    {
        // 170 coins fall short of 200, so the coin button leads to the shop. Its advert adds 50,
        // and paying from 220 leaves 20.
        using var game = OlderFake.Lose(OlderFake.In(PlayMode.Journey, Start.Returning(coins: 170)));
        var price = GamePopupManager
            .Instance!.Descendants()
            .OfType<PopupGameContinue>()
            .Single()
            .textCoinsForContinue;
        Assert.Equal(PlayColors.TooDear, price.Color);

        game.Tap("buttonContinueCoins").Until("Click_Get_Ads").Tap("Click_Get_Ads").Wait(5).Wait(1.5f);
        Assert.Equal(220, UserProgress.Current.Coins);
        Assert.Equal(PlayColors.Affordable, price.Color);
        // The offer is still open after the purchase, so the board stays held until the continue
        // is paid for.
        Assert.True(OlderFake.Playing.isPopup);

        game.Tap("buttonContinueCoins").Wait(0.6f);
        Assert.Equal((20, 1), (UserProgress.Current.Coins, OlderFake.Playing.continues));
    }

    [Theory]
    [InlineData("btnNoThanks")]
    [InlineData("closeButton")]
    [InlineData("Escape")]
    public void Every_way_of_declining_in_Classic_shows_the_result_and_leads_to_the_result_screen(
        string decline
    )
    {
        // The real result scene is swapped for an empty node, so the score and stars handed over
        // can be read unchanged.
        using var game = OlderFake.In(
            PlayMode.Classic,
            options: new() { Launch = OlderFake.Choice.Launch with { Scenes = ResultAsTest() } }
        );
        OlderFake.Playing.gameState.Score = 900;
        UserProgress.Current.Stars = 7;
        OlderFake.Lose(game);
        if (decline == "Escape")
            game.Press(Key.Escape);
        else
            game.Tap(decline);

        game.Until("See results").Wait(0.6f);
        Assert.Contains("900", game.Sight.Texts);
        Assert.DoesNotContain("buttonContinueCoins", game.Sight.Buttons);
        // The result popup has replaced the offer, and the board must remain held across the
        // change.
        Assert.True(OlderFake.Playing.isPopup);

        game.Press(Key.Escape).Until(Data.scene_result);
        Assert.Equal((900, 7), (PlayManager.Instance.score, PlayManager.Instance.stars));
        // The board may be gone together with its scene, in which case nothing was continued
        // either.
        Assert.Equal(0, OlderFake.Playing?.continues ?? 0);
    }

    [Theory]
    [InlineData("restart", Data.scene_play, "\"score\":0,")]
    [InlineData("home", Data.scene_home, "\"isGameOver\":true")]
    public void A_lost_game_can_also_start_again_or_go_home_once_per_offer(
        string way,
        string scene,
        string stored
    )
    {
        using var game = OlderFake.Lose(OlderFake.In(PlayMode.Classic));
        var (board, popup) = (OlderFake.Playing, Offered());
        board.gameState.Score = 700;

        if (way == "restart")
            popup.Play_Restart();
        else
            popup.Click_Home();
        // The first choice settles the offer, so neither of these calls may change where the game
        // goes.
        popup.Click_NoThanks();
        popup.LoadScene_Home();
        // A restart ends in a scene of the same name, so the old board's end is awaited before the
        // scene and the stored state are read.
        game.Until(() => board.IsDestroyed, "the scene's end").Wait(2);

        Assert.Equal(scene, game.Scene);
        Assert.Contains(stored, game.Prefs.GetString(board.Name));
    }

    /// <summary>
    /// An interstitial needs both a board that has ended its game and an advert that is ready. The
    /// flag is cleared in either case, so a missed chance is not kept for the next offer.
    /// </summary>
    [Theory]
    [InlineData(true, true, PlayMode.Journey, "Inter_game_continue_journey_mode")]
    [InlineData(true, true, PlayMode.DailyChallenge, "Inter_game_continue_daily_challenge")]
    [InlineData(true, false, PlayMode.Classic, null)]
    [InlineData(false, true, PlayMode.Classic, null)]
    public void Laying_the_offer_out_afresh_brings_an_interstitial_once_after_a_board_has_ended_its_game(
        bool ended,
        bool ready,
        PlayMode mode,
        string? placement
    )
    {
        // The wait lets the first entrance finish, so that what follows comes from the new layout
        // alone.
        using var game = OlderFake.Lose(OlderFake.In(mode)).Wait(3);
        ((LocalAdverts)Outside.Adverts).IsInterstitialReady = ready;
        // Emptied first, so that a placement found later can only have been set by the reset
        // below.
        AdvertControl.Current.placement_Interstital_Ads = null;
        GameManager.Instance.switch_Ads_Inter_Popup_Continue = ended;

        Offered().UIReset();
        game.Wait(0.6f);

        Assert.Equal(placement, AdvertControl.Current.placement_Interstital_Ads);
        Assert.False(GameManager.Instance.switch_Ads_Inter_Popup_Continue);
        if (placement is null)
            return;
        // Once the advert has gone the buttons arrive again, one by one.
        game.Until("CloseAdvert").Tap("CloseAdvert").Wait(0.2f);
        Assert.DoesNotContain("buttonContinueCoins", game.Sight.Buttons);
        game.Until("btnNoThanks");
    }

    /// <summary>
    /// Throws unless exactly one offer exists, so it also catches a second copy left in the tree.
    /// </summary>
    static PopupGameContinue Offered() =>
        GamePopupManager.Instance!.Descendants().OfType<PopupGameContinue>().Single();

    [Theory]
    [InlineData(PlayMode.Journey)]
    [InlineData(PlayMode.DailyChallenge)]
    public void Declining_elsewhere_goes_home(PlayMode mode)
    {
        using var game = OlderFake.Lose(OlderFake.In(mode));
        // The second press must not disturb the way home, and no coins may be spent on it.
        game.Press(Key.Escape).Press(Key.Escape).Until(Data.scene_home);
        Assert.Equal(1000, UserProgress.Current.Coins);
    }

    [Fact]
    public void A_game_of_the_play_scene_has_one_continue_and_its_second_loss_goes_to_the_result()
    {
        using var game = OlderFake.In(
            PlayMode.Classic,
            options: new() { Launch = OlderFake.Choice.Launch with { Scenes = ResultAsTest() } }
        );
        var play = CtrGame.instance!;
        play.GameOver();
        game.Until("btnNoThanks");

        // The second call must be harmless, as the one continue has already been used.
        play.Continue();
        play.Continue();
        game.Wait(0.6f);
        Assert.False(GamePopupManager.Instance!.IsAnyPopupOpen() || OlderFake.Playing.isPopup);
        // This loss brings no offer and goes straight to the result scene.
        play.GameOver();
        game.Until(Data.scene_result);
    }

    /// <summary>
    /// Keeps only the offer's own buttons and sorts them by name, so comparisons do not depend on
    /// their order on screen.
    /// </summary>
    static List<string> Offer(Driver game) =>
        [
            .. game
                .Sight.Buttons.Where(name =>
                    name is "buttonContinueAds" or "buttonContinueCoins" or "btnNoThanks" or "closeButton"
                )
                .Order(),
        ];

    /// <summary>
    /// Works on a copy, so replacing the result scene leaves the shared table of scenes as it was
    /// for other tests.
    /// </summary>
    static Dictionary<string, Func<Node>> ResultAsTest() =>
        new(OlderFake.Choice.Launch.Scenes) { [Data.scene_result] = () => new Node() };
}
