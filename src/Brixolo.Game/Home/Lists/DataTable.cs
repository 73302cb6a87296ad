namespace Brixolo.Game.Home;

/// <summary>A comma-separated file under assets/Tables. Position 0 is the line of column names.</summary>
public sealed class DataTable(string text)
{
    readonly string[][] rows =
    [
        .. text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(',', StringSplitOptions.TrimEntries)),
    ];

    public int Count => rows.Length;

    /// <summary>Read once for the whole run. A missing file is an empty table.</summary>
    public static DataTable Named(string name)
    {
        var tables = Runtime.Shared<Dictionary<string, DataTable>>();
        if (!tables.TryGetValue(name, out var table))
            tables[name] = table = new DataTable(Assets.Current.ReadText($"Tables/{name}.csv") ?? "");
        return table;
    }

    /// <summary>Empty where there is no such row or column.</summary>
    public string Text(int position, string column) =>
        position > 0 && position < Count
            ? rows[position].ElementAtOrDefault(Array.IndexOf(rows[0], column)) ?? ""
            : "";

    public int Number(int position, string column) =>
        int.TryParse(Text(position, column), out var number) ? number : 0;
}
