/*
 * Shows two decks, one for music and one for effects, each with a label and a button that plays
 * the next clip. Each deck keeps its own position in its enum, so stepping through one leaves the
 * other where it was. The positions only move forward and do not wrap round to the first clip.
 */
namespace PebbleCat.Game;

/// <summary>A developer's scene that steps through the music and the effects, each played as the game plays it.</summary>
public sealed class SoundTest : Screen
{
    readonly Label musicLabel, soundEffectLabel;
    Music musicNo = Music.Menu;
    Sound soundEffectNo = Sound.Tap;

    public SoundTest()
    {
        Main.Initialize();
        Add(Ui.Backdrop("Images/Stages/result_backdrop"),
            Ui.Panel(1000, 820).At(0, 170).With(
                new TitleTab(Tr("サウンドテスト", "Sound Test")).At(Edge.Top, 0, 0),
                Ui.Column(36,
                    Deck("Images/Menu/music", musicLabel = NowPlaying(),
                        Ui.MainButton(Tr("次のBGM", "Next track"), ChangeMusic, 520)),
                    Deck("Images/Menu/sound", soundEffectLabel = NowPlaying(),
                        Ui.Button(Tr("次の効果音", "Next effect"), ChangeSoundEffect, 520))).At(0, -16)),
            new CatInCup("n001", 1.1f).At(-290, -660),
            new CatInCup("n004", 1.3f).At(0, -680),
            new CatInCup("n002", 1.1f).At(290, -660));
    }

    void ChangeMusic()
    {
        // The label is written before the step, so it names the clip that is about to play.
        musicLabel.Text = Describe(musicNo);
        // The postfix increment plays the current value and then moves on, so the first press
        // plays Music.Menu itself. Stepping past the last named value does not throw; Describe
        // then finds no name and shows the repeat text.
        musicNo++.Play();
    }

    void ChangeSoundEffect()
    {
        soundEffectLabel.Text = Describe(soundEffectNo);
        soundEffectNo++.Play();
    }

    /// <summary>Past the last clip the players repeat the one they have.</summary>
    static string Describe<T>(T clipNo) where T : struct, Enum =>
        $"{clipNo:D} : {Enum.GetName(clipNo) ?? Tr("リピート", "Repeat")}";

    static Label NowPlaying() => Ui.Text("---", TextStyle.Strong, 520);

    static Node Deck(string icon, Label nowPlaying, PillButton next) => Ui.Well(880, 310).With(
        Ui.Picture(icon, 210).At(-290, 0).Bobbing(height: 6),
        nowPlaying.At(130, 76),
        next.At(130, -50));
}
