namespace Brixolo.Sounds;

/// <summary>One sound file: its notes, and the loudness in dB that their mix is brought to.</summary>
sealed record Clip(string Id, double Loudness, bool InRoom, List<Note> Notes);

/// <summary>Times are in seconds; the level is in dB against the clip's other notes.</summary>
sealed record Note(Voice Voice, double Start, double Length, double Level, Pitch Pitch);
