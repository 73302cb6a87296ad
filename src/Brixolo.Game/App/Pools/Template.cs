namespace Brixolo.Game.App;

/// <summary>What a pool makes its copies from, and the key under which the pool is found.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    public Node Copy() => build().Named(name);
}

/// <summary>A part of a pooled copy that hears of being handed out and given back.</summary>
public interface IPooled
{
    void OnSpawn() { }

    void OnDespawn() { }
}
