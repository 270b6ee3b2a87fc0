/*
 * Holds two channels that must be equally long, since Length reads Left alone.
 */
namespace PebbleCat.Composer;

sealed record Stereo(float[] Left, float[] Right)
{
    public Stereo(int length) : this(new float[length], new float[length])
    {
    }

    public int Length => Left.Length;

    public float[][] Channels => [Left, Right];

    public double Peak => Enumerable.Range(0, Length).Max(LevelAt);

    public double LevelAt(int index) => Math.Max(Math.Abs(Left[index]), Math.Abs(Right[index]));

    /// <summary>
    /// Runs change once per channel, so a filter with state must be created inside it, as Mixer
    /// does.
    /// </summary>
    public Stereo Map(Func<float[], float[]> change) => new(change(Left), change(Right));

    public Stereo Scaled(double gain) => Map(channel => Array.ConvertAll(channel, sample => (float)(sample * gain)));
}
