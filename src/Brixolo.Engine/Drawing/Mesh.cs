namespace Brixolo.Engine.Drawing;

/// <summary>Triangles over shared vertices. Texture coordinates run from 0 to 1, y up, and repeat beyond.</summary>
public sealed class Mesh
{
    public List<(Vector2 Position, Vector2 Texture)> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void AddVertex(Vector2 position, Vector2 texture) => Vertices.Add((position, texture));

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }
}
