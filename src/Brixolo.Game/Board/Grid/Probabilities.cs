/*
 * Picks values by laying their weights end to end and seeing where a random draw falls, so weights
 * need not add up to 1.
 */
namespace Brixolo.Game.Board;

/// <summary>Random choice by weight.</summary>
public static class Probabilities
{
    public static T GetRandomValue<T>(IReadOnlyList<T> values, IReadOnlyList<float> probabilities)
    {
        var draw = Rng.Range(0, probabilities.Sum());
        var sum = 0f;
        for (var i = 0; i < probabilities.Count - 1; i++)
            if (draw <= (sum += probabilities[i]))
                return values[i];
        // Takes every draw that is left, so rounding in the sums cannot leave one without a value.
        return values[^1];
    }

    public static T[] GetRandomValues<T>(
        IReadOnlyList<T> values,
        IReadOnlyList<float> probabilities,
        int count
    ) => [.. Enumerable.Range(0, count).Select(_ => GetRandomValue(values, probabilities))];
}
