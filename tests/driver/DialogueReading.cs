namespace PebbleCat.Driver;

public static class DialogueReading
{
    /// <summary>Taps through a dialogue until it leaves its scene, and returns the lines that were shown.</summary>
    public static List<string> ReadDialogue(this GameDriver game)
    {
        var screen = game.Find<DialogueScreen>();
        List<string> lines = [];
        game.WaitUntil(() =>
        {
            if (screen.IsDestroyed)
                return true;
            lines = [.. screen.Tree().OfType<StoryBubble>().Select(bubble => bubble.Typewriter.Find<Label>()!.Text)];
            game.TapAt(new(0, -600));
            return false;
        });
        return lines;
    }
}
