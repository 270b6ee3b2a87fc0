namespace PebbleCat.Game;

/// <summary>Loops the one background track.</summary>
public sealed class MusicPlayer : Node
{
    /// <summary>In the order of <see cref="Music"/>.</summary>
    static readonly float[] Volumes = [0.3f, 0.65f, 0.65f, 0.65f, 0.5f, 0.28f];

    readonly AudioClip[] clips = [.. Enum.GetValues<Music>().Select(music => new AudioClip($"Audio/bgm{(int)music}"))];
    Sequence? fade;

    public MusicPlayer() => audioSource = AddComponent(new AudioVoice { Loops = true });

    public AudioVoice audioSource { get; }

    /// <summary>Plays a track from its start. A number that names no track restarts the last one.</summary>
    public void ChangeMusic(Music clipNo)
    {
        if (LocalStore.GetString("Bgm") == "Off")
            return;

        // A fade left running would silence the new track.
        fade?.Stop();
        if (Enum.IsDefined(clipNo))
        {
            audioSource.Volume = Volumes[(int)clipNo - 1];
            audioSource.Play(clips[(int)clipNo - 1]);
        }
        else if (audioSource.Clip is { } last)
        {
            audioSource.Play(last);
        }
    }

    public void StopMusic() => audioSource.Stop();

    public void FadeOut()
    {
        fade?.Stop();
        fade = Run(VolumeDown());
    }

    IEnumerable<Wait> VolumeDown()
    {
        while (audioSource.Volume > 0)
        {
            audioSource.Volume = Math.Max(0, audioSource.Volume - 0.025f);
            yield return Wait.Seconds(0.1f);
        }
    }
}
