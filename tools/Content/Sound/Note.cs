namespace OrbitHaulers.Content.Sound;

/// <summary>Pitches are semitones above A4. The note slides from the one to the other over its length.</summary>
internal readonly record struct Note(double Start, double Length, double Pitch, double EndPitch, double Gain);
