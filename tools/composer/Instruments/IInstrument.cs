namespace PebbleCat.Composer.Instruments;

/// <summary>Times are in seconds and pitches are MIDI numbers; the two pitches differ only in a slide.</summary>
readonly record struct Note(double Start, double Length, double Pitch, double EndPitch, double Velocity);

interface IInstrument
{
    /// <summary>The whole sound of a note, from its attack to the end of its ring.</summary>
    float[] Play(Note note, Random random);
}
