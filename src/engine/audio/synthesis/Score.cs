namespace Qelvora.Engine;

/// <summary>Notes in time. What rings past the end of a score that loops comes round to its start.</summary>
internal sealed record Score(List<Note> Notes, float Seconds, float Echo, float EchoSeconds, bool Loops);

/// <summary>Pitches count semitones, with 60 for middle C; a note glides from the first to the second.</summary>
internal readonly record struct Note(
    Instrument Instrument,
    float Start,
    float Seconds,
    float Pitch,
    float EndPitch,
    float Volume
);
