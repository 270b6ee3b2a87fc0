namespace PebbleCat.Game;

/// <summary>The sound effects, by the number of their file.</summary>
public enum Sound
{
    Tap = 1,
    Close = 2,
    StoryJingle = 3,
    BlockSelect = 4,
    BlockDeselect = 5,
    BlockErase = 6,
    Skill = 7,
    Count = 8,
    PowerReached = 9,
    CatDrop = 10,
    CatPop = 11,
    Reveal = 12,
    Clear = 13,
    Failed = 14,
    BattleStart = 15,
    Refused = 16,
    LevelUp = 17,
}

/// <summary>The music tracks, by the number of their file.</summary>
public enum Music
{
    Menu = 1,
    Puzzle = 2,
    Vip = 3,
    Battle = 4,
    Opening = 5,
    Gacha = 6,
}

public static class Playback
{
    /// <summary>Plays the effect on the main effect player.</summary>
    public static void Play(this Sound sound) => Main.soundEffectPlayer.Play(sound);

    /// <summary>Plays the track from its start.</summary>
    public static void Play(this Music music) => Main.musicPlayer.ChangeMusic(music);
}
