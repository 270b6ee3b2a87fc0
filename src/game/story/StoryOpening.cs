/*
 * Layers the parts of one night picture and animates them with the three titles as a timed
 * sequence. The constructor prepares everything with the titles and the waking pebble hidden, and
 * Play then reveals them step by step. Story runs Play and starts the prologue when it ends or is
 * skipped, destroying this node at that point.
 */
namespace PebbleCat.Game;

/// <summary>The riverbank at night that a new game opens on: three title texts, and a drop that wakes a pebble.</summary>
public sealed class StoryOpening : Node
{
    const float SlowTyping = 0.05f;
    const float DropHeight = 150;

    readonly Label openingText1Object;
    readonly StoryText openingText2Object, openingText3Object;
    readonly Node drop, sleepingPebble, wakingPebble;

    public StoryOpening()
    {
        FillsCanvas = TakesPointer = true;
        // The titles are taken by index, and Load drops lines with no text in the player's
        // language, so the script needs three lines in both.
        var texts = StoryScript.Load("opening");
        Add(Part("scene"),
            Part("stars").Animated((stars, time) => stars.Opacity = 0.7f + 0.3f * Ease.Wave(time, 2.3f)),
            Part("ripples").Animated((ripples, time) => ripples.Opacity = 0.6f + 0.4f * Ease.Wave(time, 1.7f)),
            sleepingPebble = Part("pebble"),
            wakingPebble = Part("pebble_awake").Hidden(),
            drop = Part("drop"),
            openingText1Object = Title(texts[0].Text, 120).Hidden(),
            openingText2Object = new StoryText(Title(texts[1].Text, 62)).Hidden(),
            openingText3Object = new StoryText(Title(texts[2].Text, 62)).Hidden());
    }

    /// <summary>Takes 11.4 seconds.</summary>
    public IEnumerable<Wait> Play()
    {
        Main.musicPlayer.StopMusic();
        yield return Wait.Seconds(1);
        Main.soundEffectPlayerSub.Play(Sound.StoryJingle);
        yield return Wait.Seconds(2);

        openingText1Object.Turned(1).Scaled(0).Show();
        // Swings between 1 and -1 degrees while the title grows from nothing; the growth lasts as
        // long as the wait below.
        openingText1Object.Motion.ChangeLocalAngles(0.1f, -1, revertFlag: true, loopFlag: true);
        openingText1Object.Motion.ChangeLocalScale(2.8f, 1, destroyFlag: true);
        Music.Opening.Play();
        yield return Wait.Seconds(2.8f);

        // At 0.05 seconds a character, 2.8 seconds types at most 56 characters before the text is
        // destroyed, so a longer line would be cut short.
        Type(openingText2Object);
        yield return Wait.Seconds(2.8f);

        openingText2Object.Destroy();
        Type(openingText3Object);
        drop.Motion.ChangeLocalPosition(0.3f, new(0, -DropHeight), destroyFlag: true);
        // Matches the drop's fall, so the pebble wakes just as it lands.
        yield return Wait.Seconds(0.3f);

        sleepingPebble.Hide();
        wakingPebble.Show();
        wakingPebble.Motion.ChangeLocalPosition(0.15f, new(0, 24), revertFlag: true);
        Main.musicPlayer.FadeOut();
        yield return Wait.Seconds(2.5f);
    }

    static void Type(StoryText text)
    {
        // Set before showing, so that no character is typed at the faster default speed.
        text.ChangeDisplaySpeed(SlowTyping);
        text.Show();
    }

    static Image Part(string group) => Ui.Backdrop($"Images/Story/opening#{group}");

    static Label Title(string text, float size) =>
        Ui.Text(text, TextStyle.Outlined.Sized(size) with { Outline = Color.Hex(0x1d2150) }, 1000, 260).At(0, 420);
}
