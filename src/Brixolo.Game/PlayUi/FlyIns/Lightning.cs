namespace Brixolo.Game.PlayUi;

/// <summary>One bolt between two world positions.</summary>
public readonly record struct Lightning(Vector2 pos1, Vector2 pos2, bool perlin = true)
{
    public const int PointCount = 10;

    /// <summary>A new shape at every call: only the heights jitter, and both ends are exact.</summary>
    public void Trace(Span<Vector2> posList)
    {
        for (var i = 0; i < PointCount; i++)
        {
            posList[i] = Vector2.Lerp(pos1, pos2, (float)i / PointCount);
            if (perlin)
                posList[i].Y += Noise(Rng.Range(0f, 1), Rng.Range(0f, 1)) * Rng.Range(-1f, 1);
        }
        (posList[0], posList[PointCount - 1]) = (pos1, pos2);
    }

    // One cell of Perlin noise, from 0 to 1, with a diagonal gradient at each corner.
    static float Noise(float u, float v)
    {
        var bottom = float.Lerp(u + v, u - 1 - v, Fade(u));
        var top = float.Lerp(v - 1 - u, u + v - 2, Fade(u));
        return (float.Lerp(bottom, top, Fade(v)) + 1) / 2;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
