/*
 * Checks that each press plays the next clip in enum order, and that one press past the end, the
 * appended value, plays the last clip again.
 */
namespace PebbleCat.Tests;

public class SoundTestTests
{
    [Fact]
    public void EachPressPlaysTheNextClipAndPastTheEndTheLastAgain()
    {
        using var game = new GameDriver(new() { FirstScene = "SoundTest" });
        foreach (var music in Enum.GetValues<Music>().Append(Music.Gacha))
        {
            game.Tap("ChangeMusic");
            Assert.Equal(music, game.Music);
        }
        foreach (var sound in Enum.GetValues<Sound>().Append(Sound.LevelUp))
        {
            game.Tap("ChangeSoundEffect");
            Assert.Equal(sound, game.LastSound);
        }
    }
}
