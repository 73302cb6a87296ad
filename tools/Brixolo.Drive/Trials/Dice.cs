/*
 * Adds seeded draws to Random, by chance or weight.
 */
namespace Brixolo.Drive;

static class Dice
{
    extension(Random random)
    {
        public bool Chance(double share) => random.NextDouble() < share;

        public T Pick<T>(params IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public T Weighted<T>(IReadOnlyList<T> items, Func<T, double> weight)
        {
            // Weights 2, 0, 3 and a draw of 2.5 leave 0.5, 0.5, -2.5: the third wins.
            var left = random.NextDouble() * items.Sum(weight);
            return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
        }
    }
}
