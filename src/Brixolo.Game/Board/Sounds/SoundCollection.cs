/*
 * Gives each of a board's sounds a player of its own. The constructor attaches one PlaySfx for
 * each row of the table, and Play finds it by id, so that different sounds have separate channels.
 */
namespace Brixolo.Game.Board;

public enum SoundId
{
    Click = 0,
    Landing = 1,
    Merging = 2,
    Destroying = 3,
    LineClear,
    Burst,
    Blast,
    StoneBreak,
}

/// <summary>A board's sounds. Those heard at every move vary in pitch, so that they do not tire the ear.</summary>
public sealed class SoundCollection : Behaviour
{
    /// <summary>
    /// A spread of 0.04 draws the pitch between 0.96 and 1.04, and 0 keeps it at 1. An id without a
    /// row would stay silent, since GetSfx finds nothing for it.
    /// </summary>
    static readonly (SoundId Id, string Clip, float PitchSpread)[] Items =
    [
        (SoundId.Click, "board_click", 0.04f),
        (SoundId.Landing, "board_landing", 0.08f),
        (SoundId.Merging, "board_merging", 0.05f),
        (SoundId.Destroying, "board_destroying", 0.05f),
        (SoundId.LineClear, "board_line_clear", 0),
        (SoundId.Burst, "board_burst", 0.03f),
        (SoundId.Blast, "board_blast", 0),
        (SoundId.StoneBreak, "board_stone_break", 0.1f),
    ];

    readonly Dictionary<SoundId, PlaySfx> collection = [];

    public SoundCollection()
    {
        foreach (var (id, clip, spread) in Items)
            collection[id] = Attach(
                new PlaySfx(clip)
                {
                    minPitch = 1 - spread,
                    maxPitch = 1 + spread,
                    playOnAwake = false,
                }
            );
    }

    public PlaySfx? GetSfx(SoundId id) => collection.GetValueOrDefault(id);

    public void Play(SoundId id) => GetSfx(id)?.Play();
}
