namespace PebbleCat.Game;

/// <summary>One voice for effects: a new effect cuts the one that plays.</summary>
public sealed class SoundEffectPlayer : Node
{
    /// <summary>Volume and start offset in seconds, in the order of <see cref="Sound"/>.</summary>
    static readonly (float Volume, float Offset)[] Mix =
    [
        (0.8f, 0.06f), (1, 0.16f), (1, 0), (0.8f, 0.11f), (0.5f, 0.2f), (1, 0.1f), (1, 0.1f), (1, 0.1f), (0.8f, 0),
        (0.6f, 0), (0.9f, 0), (0.7f, 0), (0.9f, 0), (1, 0), (0.5f, 0), (1, 0.5f), (1, 0.1f),
    ];

    readonly AudioClip[] clips = [.. Enum.GetValues<Sound>().Select(sound => new AudioClip($"Audio/se{(int)sound:D2}"))];

    public SoundEffectPlayer() => audioSource = AddComponent(new AudioVoice());

    public AudioVoice audioSource { get; }

    /// <summary>A number that names no effect plays the last one again.</summary>
    public void Play(Sound clipNo)
    {
        if (LocalStore.GetString("Se") == "Off")
            return;

        if (Enum.IsDefined(clipNo))
        {
            int index = (int)clipNo - 1;
            audioSource.Volume = Mix[index].Volume;
            audioSource.Play(clips[index], Mix[index].Offset);
        }
        else if (audioSource.Clip is { } last)
        {
            audioSource.Play(last);
        }
    }

    public void StopMusic() => audioSource.Stop();
}
