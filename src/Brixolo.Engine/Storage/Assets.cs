namespace Brixolo.Engine.Storage;

/// <summary>
/// The packaged files, by names such as "Art/coin.svg". A name is only ever looked up in the listing,
/// so one built from stored text cannot lead outside the folder.
/// </summary>
public sealed class Assets(string folder)
{
    readonly Dictionary<string, string> paths = Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'));

    public static Assets Current => Runtime.Current.Assets;

    public IEnumerable<string> Names => paths.Keys;

    public bool Exists(string name) => paths.ContainsKey(name);

    public byte[]? ReadBytes(string name) =>
        paths.TryGetValue(name, out var path) ? File.ReadAllBytes(path) : null;

    public string? ReadText(string name) =>
        paths.TryGetValue(name, out var path) ? File.ReadAllText(path) : null;
}
