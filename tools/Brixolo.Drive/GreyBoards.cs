using Brixolo.Game.Modes.CountDown;
using Brixolo.Game.Modes.CountDownFirst;
using Brixolo.Game.Modes.Pair;
using Brixolo.Game.Modes.Path;
using Brixolo.Game.Modes.Powers;
using Brixolo.Game.Modes.SumTen;
using Brixolo.Game.Modes.Tap;

namespace Brixolo.Drive;

/// <summary>A mark or state that a brick shows beside the same number without it.</summary>
public sealed record GreyMark(string State, Func<Node> Without, Func<Node> With);

/// <summary>A board's bricks, each number as it comes, and each of its marks and states.</summary>
public sealed record GreyBoard(string Name, Func<NumberedBrick>[] Numbers, GreyMark[] Marks);

/// <summary>The bricks of the boards that tell their bricks apart by numbers, as the art sheets show them.</summary>
public static class GreyBoards
{
    const float Cell = GreyCheck.Cell;

    static readonly int[] Powers = [2, 4, 8, 16, 32, 64, 128, 256, 512, 1024, 2048];

    /// <summary>The first count-down board's numbers, its star bricks below zero and its rainbow bricks.</summary>
    static readonly int[] FirstNumbers =
    [
        .. Enumerable.Range(0, 8),
        -1,
        -5,
        -100,
        Numbers.FirstRainbow,
        Numbers.FirstRainbow + 1,
    ];

    public static readonly GreyBoard[] All =
    [
        new(
            "count-down",
            [.. Enumerable.Range(1, 8).Select(number => Count(number)), Count(12)],
            [
                new("fixed 3", Count(3), Count(3, isFixed: true)),
                new("fixed 7", Count(7), Count(7, isFixed: true)),
                new("coin", Count(2), Count(2, coin: true)),
                new(
                    "warned",
                    () => new Picture(CountDownArt.Spot, Cell),
                    () => new Picture(CountDownArt.SpotWarned, Cell)
                ),
            ]
        ),
        new(
            "first count-down",
            [.. FirstNumbers.Select(number => First(new Piece(number)))],
            [
                new("fixed 3", First(new(3)), First(new(3, Fixed: true))),
                new("fixed 1", First(new(1)), First(new(1, Fixed: true))),
                new("coin", First(new(2)), First(new(2, Items: new(Coin: true)))),
                new("star", First(new(2)), First(new(2, Items: Items.StarItem))),
            ]
        ),
        new(
            "tap",
            [
                .. Enumerable
                    .Range(1, TapNumbers.DefaultNumberForStars)
                    .Select(number => Numbered(TapNumbers.ColorIndex, number)),
            ],
            [
                new(
                    "star",
                    Numbered(TapNumbers.ColorIndex, TapNumbers.DefaultNumberForStars),
                    TapStar(TapNumbers.DefaultNumberForStars)
                ),
            ]
        ),
        new("powers", [.. Powers.Select(number => Numbered(PowersNumbers.ColorIndex, number))], []),
        new(
            "sum-to-ten",
            [
                .. Enumerable
                    .Range(1, SumTenNumbers.MaxNumber)
                    .Select(number => Numbered(SumTenNumbers.ColorIndex, number)),
            ],
            []
        ),
        new(
            "pair",
            [
                .. Enumerable
                    .Range(1, PairNumbers.MaxNumber)
                    .Select(number => (Func<NumberedBrick>)(() => new PairBrick(Cell).Showing(number))),
            ],
            [new("coin", Numbered(PairNumbers.ColorIndex, 3), Coin(Numbered(PairNumbers.ColorIndex, 3)))]
        ),
        new("path", [.. Powers.Select(number => Numbered(PathNumbers.ColorIndex, number))], []),
        // A hexagonal brick never shares a board with a square one, so the two need not read apart.
        new("hexpath", [.. Powers.Select(number => Hexagonal(Numbered(PathNumbers.ColorIndex, number)))], []),
    ];

    static Func<NumberedBrick> Count(int number, bool isFixed = false, bool coin = false) =>
        () =>
        {
            var brick = new CountBrick(Cell);
            brick.Show(number, isFixed);
            brick.Coin = coin;
            return brick;
        };

    static Func<NumberedBrick> First(Piece piece) =>
        () =>
        {
            var brick = new FirstBrick(Cell);
            brick.Show(piece);
            return brick;
        };

    static Func<NumberedBrick> Numbered(Func<int, int> colorIndex, int number) =>
        () => new NumberBrick(Cell, colorIndex).Showing(number);

    /// <summary>A number at the level's threshold for stars keeps the theme's block, where below it it wears the slab.</summary>
    static Func<NumberedBrick> TapStar(int number) =>
        () =>
            new NumberBrick(Cell, TapNumbers.ColorIndex) { isStarBrick = star => star == number }.Showing(
                number
            );

    static Func<NumberedBrick> Coin(Func<NumberedBrick> brick) =>
        () =>
        {
            var made = brick();
            made.IsItemCoin = true;
            return made;
        };

    static Func<NumberedBrick> Hexagonal(Func<NumberedBrick> brick) =>
        () => ((NumberBrick)brick()).Hexagonal();
}
