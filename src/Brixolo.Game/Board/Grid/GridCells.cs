using System.Collections;

namespace Brixolo.Game.Board;

/// <summary>The cells of a grid, column by column from the lower left, which a foreach walks without allocating.</summary>
public readonly struct GridCells(int width, int height) : IEnumerable<Coords>
{
    public Enumerator GetEnumerator() => new(width, height);

    IEnumerator<Coords> IEnumerable<Coords>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(int width, int height) : IEnumerator<Coords>
    {
        int index = -1;

        public readonly Coords Current => new(index / height, index % height);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < width * height;

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
