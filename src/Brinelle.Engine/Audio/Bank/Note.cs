namespace Brinelle.Engine.Audio;

/// <summary>One note of a track. Its pitch is in semitones (middle C is 60), or a degree of the chord at that beat.</summary>
internal readonly record struct Note(double Beat, double Length, int Pitch, bool IsDegree, float Strength, int Track);
