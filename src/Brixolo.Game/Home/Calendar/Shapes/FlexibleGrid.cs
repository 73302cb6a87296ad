/*
 * Draws evenly spaced dividers into the mesh, each running the full length of the rectangle and
 * centred on the boundary between two cells.
 */
namespace Brixolo.Game.Home;

/// <summary>The lines between columns and between rows, without the border.</summary>
public sealed class FlexibleGrid : MeshGraphic
{
    public int TotalColumns { get; init; } = DatePickerContent.ColumnCount;
    public int TotalRows { get; init; } = DatePickerContent.RowCount;
    public float ColumnLineThickness { get; init; } = 2;
    public float RowLineThickness { get; init; } = 2;
    public float TextureTile { get; init; } = 1;

    protected override void Populate(Mesh mesh, Rect rect)
    {
        // Beginning at 1 and stopping short of the total leaves out both edges: 4 columns over a
        // width of 200 give lines at 50, 100 and 150.
        for (var i = 1; i < TotalColumns; i++)
            mesh.DrawVertical(
                rect.Min.X + rect.Size.X * i / TotalColumns,
                rect,
                ColumnLineThickness,
                TextureTile
            );
        for (var i = 1; i < TotalRows; i++)
            mesh.DrawHorizontal(
                rect.Min.Y + rect.Size.Y * i / TotalRows,
                rect,
                RowLineThickness,
                TextureTile
            );
    }
}
