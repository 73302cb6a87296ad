using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brixolo.Game.Board;

/// <summary>A cell of a grid: x from the left, y from the bottom.</summary>
public record struct Coords(int X, int Y) : IWritesJson
{
    public static readonly Coords Up = new(0, 1);
    public static readonly Coords Down = new(0, -1);
    public static readonly Coords Left = new(-1, 0);
    public static readonly Coords Right = new(1, 0);

    [JsonPropertyName("x")]
    public int X = X;

    [JsonPropertyName("y")]
    public int Y = Y;

    public static Coords operator +(Coords a, Coords b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>A point halfway between two cells goes to the even one.</summary>
    public static Coords Nearest(Vector2 point) => new((int)MathF.Round(point.X), (int)MathF.Round(point.Y));

    public readonly Vector2 ToVector() => new(X, Y);

    /// <summary>As the serializer writes it, without boxing it on each save of a falling stack.</summary>
    public readonly void WriteJson(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x", X);
        writer.WriteNumber("y", Y);
        writer.WriteEndObject();
    }
}
