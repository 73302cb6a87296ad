/*
 * Builds the goal row that a mode shows, choosing its words, icon, hue and node names. Latches,
 * stones and stars share Counter, which differs only in what it is passed; a score goal needs a
 * row of labels as its task, and block goals use a widget of their own.
 */
namespace Brixolo.Game.Board;

/// <summary>The goal row for each kind of goal.</summary>
static class GoalWidgets
{
    public static GoalWidget Latches(string title, string task) =>
        Counter(
            "Goal_Latch",
            Title(title).Named("txtGoal_Latch_Title"),
            task,
            Icon(Icons.DoubleStar).Named("Goal_Latch_Image"),
            Hue.Sky
        );

    public static GoalWidget Tutorial() => Stars(Title("Tutorial"));

    public static GoalWidget Journey(int level, LevelGoal goal, Func<int, Node>? blockFace = null)
    {
        var title = Title($"Journey Lv.{level}").Named("textCurrentLevel_Journey");
        // Kinds not named here fall to the block widget, the only one that uses blockFace.
        // JourneyMode tests for that widget type before it counts removed blocks.
        return goal.Kind switch
        {
            JourneyGoal.Stones => Counter(
                "Goal_Stone",
                title,
                "Break every stone",
                Icon(Icons.Stone),
                Hue.Mint
            ),
            JourneyGoal.Score => Score(title, goal.Amount),
            JourneyGoal.Stars or JourneyGoal.StarsAmongFixedBlocks => Stars(title),
            _ => new BlockGoalWidget(title, goal.Blocks, blockFace).Named("Goal_Block"),
        };
    }

    static GoalWidget Stars(Label title) =>
        Counter("Goal_Star", title, "Collect stars", Icon(Icons.Star), Hue.Amber);

    /// <summary>
    /// The target is a separate label between two fixed words, so it can be found by its own name.
    /// </summary>
    static GoalWidget Score(Label title, int goal_Score) =>
        new GoalWidget(
            title,
            new Row(gap: 9)
            {
                GoalWidget.Words("Score"),
                GoalWidget.Words($"{goal_Score}").Named("txtGoal_Score"),
                GoalWidget.Words("points"),
            },
            Icon(Icons.Crown),
            Hue.Violet
        ).Named("Goal_Score_Fbk_HorizontalBar");

    static GoalWidget Counter(string name, Label title, string task, Node icon, Hue hue)
    {
        var widget = new GoalWidget(title, GoalWidget.Words(task), icon, hue).Named(name);
        // The bar's label is named after its widget, so "Goal_Stone" gives "txtGoal_Stone". The
        // bar must already hold a label here.
        widget.Bar.Find<Label>()!.Named($"txt{name}");
        return widget;
    }

    static Label Title(string text) => new(text, Lettering.Name, TextAlign.Left);

    static Picture Icon(Sprite art) => new(art, 92) { Detail = 1.25f };
}
