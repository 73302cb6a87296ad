/*
 * Turns a line of text into a call on the driver and a JSON answer. Run splits off the first word
 * and looks it up, first among the questions, which return data, then among the actions, which
 * change the game. The helpers below parse the rest of the line and throw on bad input; Run turns
 * that into an answer with ok false and the message. Driver.Act goes through Run too, and makes
 * such an answer an exception again.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brixolo.Drive;

/// <summary>The line protocol: each command is a word and the rest of its line.</summary>
public static class Commands
{
    /// <summary>
    /// An action gets the text after its word, or an empty string. Both restart and crash relaunch
    /// the game, but crash takes its snapshot of the prefs before the old session is disposed, so
    /// nothing written while quitting gets into the new run. A lane is a drop with slot and y at 0:
    /// "lane 2" does the same as "drop 0 2 0".
    /// </summary>
    static readonly Dictionary<string, Action<Driver, string>> Actions = new()
    {
        ["wait"] = (game, rest) => game.Wait(Seconds(rest)),
        ["until"] = (game, rest) => game.Until(rest),
        ["tap"] = (game, rest) => game.Tap(rest),
        ["drag"] = (game, rest) => Drag(game, Numbers(rest, 4)),
        ["click"] = (game, rest) => game.Click(game.Runtime.Viewport.ToCanvas(Pixel(rest))),
        // These three take no frame, so that several can fall into one.
        ["press"] = (game, rest) => game.Runtime.Pointer.Press(Pixel(rest)),
        ["move"] = (game, rest) => game.Runtime.Pointer.Move(Pixel(rest)),
        ["release"] = (game, rest) => game.Runtime.Pointer.Release(Pixel(rest)),
        ["wheel"] = (game, rest) => Wheel(game, Numbers(rest, 3)),
        ["drop"] = (game, rest) => Drop(game, Integers(rest, 3)),
        ["cell"] = (game, rest) => TapCell(game, Integers(rest, 2)),
        ["slot"] = (game, rest) => BoardPlays.For(game).TapSlot(game, Integers(rest, 1)[0]),
        [FirstCountPlay.TryCommand] = FirstCountPlay.TryNow,
        ["lane"] = (game, rest) => BoardPlays.For(game).Drop(game, 0, Integers(rest, 1)[0], 0),
        ["key"] = (game, rest) => game.Press(KeyNamed(rest)),
        ["type"] = (game, rest) => game.Type(rest),
        ["clock"] = (game, rest) => game.Now = DateTime.Parse(rest),
        ["shot"] = (game, rest) => game.Shot(rest),
        ["draw"] = (game, _) => game.Snapshot().Dispose(),
        ["blur"] = (game, _) => game.Session.SetPaused(true),
        ["focus"] = (game, _) => game.Session.SetPaused(false),
        ["resize"] = (game, rest) => Resize(game, DriveOptions.ParseSize(rest)),
        ["restart"] = (game, _) => game.Relaunch(),
        ["crash"] = (game, _) => game.Relaunch(game.Prefs.Snapshot()),
        ["load"] = (game, rest) => game.Relaunch(StoreText.Parse(rest)),
        ["close"] = (game, _) => game.Close(),
        ["quit"] = (game, _) => game.Dispose(),
    };

    static readonly Dictionary<string, Func<Driver, object>> Questions = new()
    {
        ["look"] = game => new
        {
            scene = game.Scene,
            texts = game.Sight.Texts,
            buttons = game.Sight.Buttons,
            errors = game.Errors,
        },
        ["board"] = game => BoardPlays.For(game).Answer(game),
    };

    public static JsonObject Run(Driver game, string line)
    {
        // Only the first space splits, so a target may hold spaces itself: "tap New Game" gives
        // "tap" and "New Game".
        var words = line.TrimStart().Split(' ', 2);
        try
        {
            JsonObject answer = [];
            if (Questions.TryGetValue(words[0], out var question))
                answer = JsonSerializer.SerializeToNode(question(game))!.AsObject();
            else if (Actions.TryGetValue(words[0], out var action))
                action(game, words.ElementAtOrDefault(1) ?? "");
            else
                throw new DriveException($"There is no command '{words[0]}'.");
            // Stepped time outruns the disk, so the save catches up before the answer goes out. A
            // command that threw skips this.
            game.CatchUpSaving();
            answer.Insert(0, "ok", true);
            return answer;
        }
        catch (Exception exception)
        {
            // Whatever went wrong, a script is waiting for its line.
            return new JsonObject { ["ok"] = false, ["error"] = exception.Message };
        }
    }

    static void Drag(Driver game, float[] n) => game.Drag(new Vector2(n[0], n[1]), new Vector2(n[2], n[3]));

    static void Wheel(Driver game, float[] n) => game.Wheel(new Vector2(n[0], n[1]), n[2]);

    static void Resize(Driver game, (int Width, int Height) size) =>
        game.Runtime.Viewport.Resize(size.Width, size.Height);

    static Vector2 Pixel(string text) => new(Numbers(text, 2));

    static void Drop(Driver game, int[] n) => BoardPlays.For(game).Drop(game, n[0], n[1], n[2]);

    static void TapCell(Driver game, int[] n) => BoardPlays.For(game).TapCell(game, n[0], n[1]);

    /// <summary>
    /// The cast cuts off fractions, so "2.7" counts as 2 and is not refused.
    /// </summary>
    static int[] Integers(string text, int count) => [.. Numbers(text, count).Select(number => (int)number)];

    /// <summary>
    /// Zero is allowed and waits no frames; a negative number does not match the pattern and
    /// throws.
    /// </summary>
    static float Seconds(string text) =>
        Numbers(text, 1) is [>= 0 and var seconds]
            ? seconds
            : throw new DriveException("Time runs only forwards.");

    /// <summary>
    /// Enum.TryParse also takes numbers and comma-separated lists, so the letter test keeps out "5"
    /// and "Left,Up". It refuses key names with a digit in them as well. An empty name passes the
    /// letter test but fails to parse.
    /// </summary>
    static Key KeyNamed(string name) =>
        name.Trim().All(char.IsLetter) && Enum.TryParse<Key>(name, ignoreCase: true, out var key)
            ? key
            : throw new DriveException($"There is no key '{name}'.");

    /// <summary>
    /// The count must match exactly: "10 20" for a drag, which needs four, throws. Repeated spaces
    /// are ignored. The finite test is needed because float.Parse accepts "NaN" and infinity.
    /// </summary>
    static float[] Numbers(string text, int count)
    {
        float[] numbers = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new DriveException($"Expected {count} number(s), not '{text}'.");
    }
}
