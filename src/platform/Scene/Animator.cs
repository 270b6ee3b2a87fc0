namespace PebbleCat.Platform;

/// <summary>Plays a clip, which is a function from the seconds since it began to a pose.</summary>
public sealed class Animator(Action<float> clip) : Component
{
    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Changes to another clip, from its beginning.</summary>
    public void Play(Action<float> next)
    {
        (clip, Time) = (next, 0);
        clip(Time);
    }

    protected internal override void Start() => clip(Time);

    protected internal override void Update() => clip(Time += Clock.DeltaTime * Speed);
}

/// <summary>A value over time that eases from key to key and holds before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Duration => keys[^1].Time;

    public float this[float time]
    {
        get
        {
            for (int i = 1; i < keys.Length; i++)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                if (time < to.Time)
                    return float.Lerp(from.Value, to.Value, Ease.InOut((time - from.Time) / (to.Time - from.Time)));
            }
            return keys[^1].Value;
        }
    }
}

/// <summary>Easings of a progress from 0 to 1; values outside that range are clamped.</summary>
public static class Ease
{
    public static float InOut(float progress)
    {
        float t = Math.Clamp(progress, 0, 1);
        return t * t * (3 - 2 * t);
    }

    public static float Out(float progress) => 1 - MathF.Pow(1 - Math.Clamp(progress, 0, 1), 3);

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float progress)
    {
        float left = Math.Clamp(progress, 0, 1) - 1;
        return 1 + left * left * (2.7f * left + 1.7f);
    }

    /// <summary>A sine between -1 and 1.</summary>
    public static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);
}
