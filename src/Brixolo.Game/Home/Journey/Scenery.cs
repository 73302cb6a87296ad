namespace Brixolo.Game.Home;

/// <summary>What stands beside the road in one row. The land changes every ten levels.</summary>
public sealed class Scenery : Node
{
    const int LevelsInLand = 10;
    const float GroundY = -96;

    static readonly Sprite[][] Lands =
    [
        [Icons.MapTree, Icons.MapBush, Icons.MapTree, Icons.MapMushroom],
        [Icons.MapPine, Icons.MapPine, Icons.MapMushroom, Icons.MapTree],
        [Icons.MapMountain, Icons.MapPine, Icons.MapMountain, Icons.MapCloud],
        [Icons.MapCrystal, Icons.MapCloud, Icons.MapMountain, Icons.MapCloud],
    ];

    /// <summary>The places that road and chests leave free, for each level of a swing; the largest comes first.</summary>
    static readonly (float X, float Side)[][] Places =
    [
        [(340, 200), (-420, 100), (180, 100)],
        [(270, 200), (-410, 120), (420, 100)],
        [(-380, 170), (410, 120)],
        [(-190, 200), (-380, 120), (430, 90)],
        [(380, 170), (-400, 120)],
    ];

    readonly Picture[] props = [new(), new(), new()];

    public Scenery() => this.With([.. props.Select(prop => prop.Pivoted(Anchor.Bottom))]);

    public void Fill(int level, bool isLast)
    {
        var land = Lands[(level - 1) / LevelsInLand % Lands.Length];
        var places = Places[level % Trail.Period];
        for (var i = 0; i < props.Length; i++)
        {
            props[i].Active = i < places.Length;
            if (props[i].Active)
                props[i].Sized(places[i].Side).At(places[i].X, GroundY + i * 24).Art = land[
                    (level + i) % land.Length
                ];
        }
        if (level == 1 || isLast)
            props[0].Art = isLast ? Icons.MapCastle : Icons.MapTent;
    }
}
