using System.Text.Json.Nodes;

namespace Brixolo.Drive;

/// <summary>Starts on a hostile store, opens every page and plays in every mode that is on offer.</summary>
public sealed class HostileVisit(Script script, Tally tally)
{
    const int MostTutorialTurns = 100;
    const int SecondsOfMonkey = 240;

    /// <summary>A save can be damaged and another board's at once.</summary>
    const int MostNotes = 3;

    /// <summary>Worked out again from other keys on the way to the home screen.</summary>
    static readonly string[] Derived = ["numberOf", "LevelMap_levelMax", "Leaderboard_rankForYou"];

    readonly Driver game = script.Game;
    HomeTour tour = null!;
    bool draws;
    int games;

    public void Run(HostileStore store)
    {
        draws = store.Draws;
        script.Run(Script.LedgerOff, $"load {store.Text}");
        store.Wounds.Check(game, tally);
        CheckToldOfForeignGames(store);
        if (game.Sight.Sees("ConsentSetting"))
            script.Run("wait 1", "tap Agree and play");
        script.Run($"until {Data.scene_title}");
        // The ledger opens on the stocks as they stand now, once the game has settled the save's debts and taken
        // over its older balance.
        script.Run(Script.LedgerOn);
        var isNew = !TutorialProgress.IsDone;
        script.Run($"until {(isNew ? Data.scene_play : Data.scene_home)}", "wait 0.5");
        tally.Count(isNew ? "Reached the tutorial" : "Reached home");
        CheckSoundKeys(store);
        if (isNew && !WinTheTutorial())
        {
            tally.Count("Sent back to the unwon tutorial");
            return;
        }
        tour = HomeTour.Current;
        OpenEveryPage();
        foreach (var mode in (PlayMode[])[PlayMode.Classic, PlayMode.Journey, PlayMode.DailyChallenge])
            Play(mode);
        if (games == 0)
            throw new Fault("No game could be started.");
        CheckForeignGamesKept(store);
        if (!store.IsPlayedOn)
            return;
        tally.Count("Played on by the monkey");
        new Monkey(script, game.Options.Seed, new Tally()).Play(SecondsOfMonkey);
    }

    void CheckSoundKeys(HostileStore store)
    {
        var (given, now) = (StoreText.Parse(store.Text), game.Prefs.Snapshot().ToDictionary());
        string[] derived = [.. Derived, .. HomeTour.Current.Derived];
        foreach (var key in store.SoundKeys.Where(key => !derived.Any(key.StartsWith)))
            if (key == "UserProgress" ? HasLess(given[key].Text!) : now.GetValueOrDefault(key) != given[key])
                throw new Fault(
                    $"The sound key {key} changed from {given[key]} to {now.GetValueOrDefault(key)}."
                );
        tally.Count("Sound keys compared", store.SoundKeys.Count);
    }

    void CheckToldOfForeignGames(HostileStore store)
    {
        if (store.Foreign is not { } foreign)
            return;
        tally.Count($"Another board's save, {(foreign.IsWhole ? "whole" : "beside this board's")}");
        // A game spoilt into a value of no type the store knows never reaches the game.
        if (
            store.ForeignGames.Any(game.Prefs.HasKey)
            && !game
                .Runtime.Stage.Root.Descendants()
                .OfType<Label>()
                .Any(label => label.Text.Contains(foreign.From.Title))
        )
            throw new Fault($"Nobody was told of the {foreign.From.Title} board's games in the save.");
    }

    /// <summary>This board cannot play them, and so has no business changing them.</summary>
    void CheckForeignGamesKept(HostileStore store)
    {
        var given = StoreText.Parse(store.Text);
        foreach (var key in store.ForeignGames.Where(store.SoundKeys.Contains))
            if (game.Prefs.Find(key) != given[key])
                throw new Fault(
                    $"The other board's game {key} changed from {given[key]} to {game.Prefs.Find(key)}."
                );
        tally.Count("Other boards' games kept", store.ForeignGames.Count);
    }

    // Opening a scene rewrites this record, and a spoilt key may stand for a debt or a gift.
    static bool HasLess(string progress)
    {
        var record = JsonNode.Parse(progress)!;
        return Enum.GetValues<Stock>()
            .Any(stock => UserProgress.Current.Count(stock) < (int)record[$"{stock}".ToLowerInvariant()]!);
    }

    /// <summary>Whether the bot won it: a player who has not is rightly sent back to it on the next start.</summary>
    bool WinTheTutorial()
    {
        for (var turn = 0; turn < MostTutorialTurns && !TutorialProgress.IsDone; turn++)
            TakeTurn();
        var won = TutorialProgress.IsDone;
        // As long as on the way in from the title, so that a home can greet the player first.
        script.Run("restart", $"until {(won ? Data.scene_home : Data.scene_play)}", "wait 0.5");
        return won;
    }

    void OpenEveryPage()
    {
        if (tour.Greeting is { } greeting && game.Sight.Buttons.Contains(greeting))
            Open(greeting);
        Open(tour.ToCalendar);
        if (game.Sight.Buttons.Contains("ButtonPrevMonth"))
            Open("ButtonPrevMonth");
        Open(tour.ToRecords);
        Open("ShowCoinsShop");
        // The older coin shop of some boards is a single page that the back key closes.
        if (game.Sight.Buttons.Contains("Click_Category_2"))
            Open("Click_Category_2", "Click_Category_4", "Close");
        else
            script.Run("key escape", "wait 0.6");
        Open(tour.Panels);
        // Only a player who is signed in gets a leaderboard panel.
        if (!game.Sight.Buttons.Contains(tour.Main))
            script.Run("key escape", "wait 0.5");
    }

    void Play(PlayMode mode)
    {
        var button = tour.PlayButton(mode);
        if (
            !game.Sight.Buttons.Contains(button)
            || (mode == PlayMode.Journey && !HomePlay.HasJourneyLevelLeft)
        )
            return;
        script.Run($"tap {button}", $"until {Data.scene_play}");
        TakeTurn();
        TakeTurn();
        games++;
        tally.Count($"Game started: {mode}");
        if (game.Sight.Buttons.Contains("ButtonPause"))
            Open("ButtonPause");
        script.Run(
            game.Sight.Buttons.Contains("LoadScene_Home_Scene") ? "tap LoadScene_Home_Scene" : "restart"
        );
        script.Run($"until {Data.scene_home}", "wait 0.3");
    }

    void TakeTurn()
    {
        if (game.Sight.CanPress(CtrUI.instance!.ScreenTapToPlay))
            Open("ScreenTapToPlay");
        if (game.CanMove && game.BestDrop is { } drop)
            script.Run(drop);
        script.Run("wait 1.5");
    }

    void Open(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // A player reads what became of the save, and closes the note that covers the top bar.
            for (var notes = 0; notes < MostNotes && game.Sight.Sees("CloseNotice"); notes++)
                script.Run("tap CloseNotice", "wait 0.3");
            script.Run($"tap {button}", "wait 0.6");
            if (draws)
                script.Run("draw");
        }
    }
}
