/*
 * Turns one weighted random choice into a few script commands and runs them. A prank's lines are
 * all built before the first one runs, so buttons, grips and pixels are picked from the screen as
 * it was at the choice, not as earlier lines leave it. A held pointer draws a second prank from
 * those marked Interrupts; none of these holds the pointer itself, so the nesting stops at one
 * level.
 */
namespace Brixolo.Drive;

/// <summary>Everything that a player, a window or a clock can do at the wrong moment.</summary>
sealed class Mischief(Script script, Random random, Tally tally, bool restarts)
{
    static readonly Prank[] Pranks =
    [
        new("any button", 20, it => [$"click {it.AnyButton()}"]),
        new("double click", 14, it => it.DoubleClick(it.AnyButton())),
        new("two buttons at once", 8, it => it.TwoButtons(it.AnyButton(), it.AnyButton())),
        new("click anywhere", 6, it => [$"click {it.AnyPixel()}"]),
        new("bad drag", 10, it => [$"drag {it.AnyGrip()} {it.AnyPixel()}"]),
        new("swipe", 6, it => [$"drag {it.AnyPixel()} {it.AnyPixel()}"]),
        new("interrupted drag", 8, it => it.Hold(it.AnyGrip(), it.AnyPixel())),
        new("interrupted press", 6, it => it.Hold(it.AnyButton())),
        new("wheel", 6, it => [$"wheel {it.AnyPixel()} {it.Random.Next(-30, 30)}"]),
        new("Escape", 10, _ => ["key escape"], Interrupts: true),
        new("typing", 1, it => [$"type {it.Random.Pick("Robin", "  ", "名前😀", "\"{\\")}", "key enter"]),
        new("focus loss", 5, it => ["blur", it.Pause(), "focus"], Interrupts: true),
        new("resize", 2, it => [$"resize {it.Random.Pick(Sizes!)}"], Interrupts: true),
        new("midnight", 2, it => [$"clock {it.Midnight():s}"], Interrupts: true),
        new("frame drawn", 3, _ => ["draw"], Interrupts: true),
        new("restart", 1, _ => ["restart"], Interrupts: true, EndsTheRun: true),
        new("crash", 1, _ => ["crash"], Interrupts: true, EndsTheRun: true),
    ];

    /// <summary>
    /// Static fields are set in textual order, so this is still null while Pranks is built; the
    /// resize prank reads it only when its lines are made.
    /// </summary>
    static readonly string[] Sizes = ["540x960", "450x800", "180x320", "800x450", "200x900", "333x777"];

    Random Random => random;
    Driver Game => script.Game;

    public void Do() => script.Run(Choose(_ => true));

    IEnumerable<string> Choose(Func<Prank, bool> suits)
    {
        // Weights are relative to the pranks still allowed, as a weight of 0 rules one out. Escape
        // has 10 of 109 in a free choice, but 10 of 24 while the pointer is held.
        var prank = random.Weighted(
            Pranks,
            each => suits(each) && (restarts || !each.EndsTheRun) ? each.Weight : 0
        );
        // Counted here rather than in Do, so that a prank inside a hold is tallied too.
        tally.Count($"Mischief: {prank.Name}");
        return prank.Lines(this);
    }

    /// <summary>
    /// The point is fixed, so the second click meets whatever the first one has brought there.
    /// </summary>
    string[] DoubleClick(string pixel) => [$"click {pixel}", Pause(), $"click {pixel}"];

    string[] TwoButtons(string first, string second) => [$"click {first}", Pause(), $"click {second}"];

    /// <summary>
    /// Without a target the pointer stays on its starting point, which makes this a press instead
    /// of a drag.
    /// </summary>
    string[] Hold(string from, string? to = null) =>
        [
            $"press {from}",
            Pause(),
            $"move {to ?? from}",
            .. Choose(prank => prank.Interrupts),
            $"wait {random.Pick(0, 0.1, 0.5, 2)}",
            $"release {to ?? from}",
            "wait 0.02",
        ];

    string Pause() => $"wait {random.Pick(0, 0, 0.05, 0.1, 0.2, 0.4)}";

    /// <summary>Just before the day ends. Some days end a month, and now and then the clock is put back.</summary>
    DateTime Midnight()
    {
        var today = Game.Now.Date;
        // On 10 February of a 28-day month this adds 18 days and gives the 28th; the sum below
        // then makes it 23:59:59 of that day.
        var lastOfMonth = today.AddDays(DateTime.DaysInMonth(today.Year, today.Month) - today.Day);
        return random
            .Pick(today, today, today, today, lastOfMonth, today.AddDays(-2))
            .AddDays(1)
            .AddSeconds(-1);
    }

    string AnyButton() =>
        Game.Sight.Pressable is [_, ..] buttons
            ? Text(Game.ToPixel(Game.Sight.PressPoint(random.Pick(buttons))!.Value))
            : AnyPixel();

    string AnyGrip() =>
        Game.Runtime.Stage.Find<FigureTray>() is { } tray
            ? Text(Game.ToPixel(random.Pick(tray.grips).CanvasPosition))
            : AnyPixel();

    string AnyPixel() =>
        Text(Game.Runtime.Viewport.PixelSize * new Vector2(random.NextSingle(), random.NextSingle()));

    static string Text(Vector2 pixel) => $"{pixel.X:F1} {pixel.Y:F1}";

    /// <param name="Interrupts">It needs no pointer, so it can happen while that is held down.</param>
    sealed record Prank(
        string Name,
        double Weight,
        Func<Mischief, string[]> Lines,
        bool Interrupts = false,
        bool EndsTheRun = false
    );
}
