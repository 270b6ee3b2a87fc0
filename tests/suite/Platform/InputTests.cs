/*
 * Drives the input path with simulated pointers, keys and text, and checks what buttons, lists and
 * text fields make of it. Sandbox supplies the running game and puts nodes on its stage; gestures
 * go through GameDriver, while single pointer and key events go straight to the InputRouter. The
 * last two tests place the caret in mixed-direction text, first against its own ranks and then
 * against pixels that Renderer has drawn. Canvas coordinates have their origin in the middle of
 * the screen, with y pointing up.
 */
using System.Text;
using SkiaSharp;

namespace PebbleCat.Tests;

public class InputTests : Sandbox
{
    int taps;

    InputRouter Input => Game.Engine.Input;

    /// <summary>
    /// Three presses begin on the button and one counts: the plain tap. The drag is released 400
    /// units away from it, and the last press is released after the popup has covered it.
    /// </summary>
    [Fact]
    public void AButtonFiresOnlyWhenReleasedOnItWhileUncovered()
    {
        Put(Ui.MainButton("Go", () => taps++));
        var popup = Put(Ui.Popup("", 400, 400).At(0, 0));

        Game.Tap("Go");
        Game.Drag(Vector2.Zero, new(0, 400));
        Input.PointerDown(Vector2.Zero);
        popup.Show();
        Input.PointerUp();

        Assert.Equal(1, taps);
        Assert.False(Game.CanTap("Go"));
    }

    [Fact]
    public void ASecondTapIsIgnoredOnceTheScreenHasAskedToLeave()
    {
        Put(Ui.MainButton("Leave", () =>
        {
            taps++;
            Scenes.Reload();
        }));
        // Press and release come without a frame in between, so the second tap arrives after the
        // reload was requested.
        Input.PointerDown(Vector2.Zero);
        Input.PointerUp();
        Game.TapAt(Vector2.Zero);
        Assert.Equal(1, taps);
    }

    [Fact]
    public void AFastDragArrivesAsAPath()
    {
        List<Vector2> path = [new(-400, 0)];
        Put(new PointerArea { FillsCanvas = true, Drag = path.Add });
        Game.Drag(path[0], new(400, 300));
        Assert.Equal(new(400, 300), path[^1]);
        // The path is about 854 units long, so steps of at most 13 need at least 66 events. A
        // single jump to the end would fail.
        Assert.All(path.Zip(path.Skip(1), Vector2.Distance), step => Assert.InRange(step, 0, 13));
    }

    [Fact]
    public void AListClipsScrollsByDragAndWheelAndADragIsNoTap()
    {
        var list = Put(Ui.List(600, 600, 20, Enumerable.Range(0, 30).Select(i => Ui.Button($"Row {i}", () => taps++))));
        Assert.False(Game.CanTap("Row 5"));

        var row = Game.Controls.First();
        Game.Drag(row.CanvasPosition, row.CanvasPosition + new Vector2(0, 40), row.CanvasPosition + new Vector2(0, 80));
        float atRelease = list.NormalizedPosition;
        Game.Wait(3);
        Assert.Equal(0, taps);
        // The position is 1 at the top and 0 at the end of the list, so a smaller value three
        // seconds after the release means that it went on moving.
        Assert.True(list.NormalizedPosition < atRelease && atRelease < 1, "It follows the finger and glides on.");

        Game.ScrollTo("Row 29");
        Game.Tap("Row 29");
        Assert.Equal((1, 0), (taps, list.NormalizedPosition));
    }

    [Fact]
    public void AFieldTakesTypingCompositionAndPasteWithinItsLimit()
    {
        var field = Put(new InputField("", 600) { MaxLength = 6 });
        Assert.False(Game.Host.IsTextInputOn);
        Game.Type(nameof(InputField), "a😺c");
        Input.KeyDown(Key.Left);
        Input.KeyDown(Key.Backspace);
        Input.TextComposition("ねこ");
        // While text is being composed, Backspace leaves the field's own text alone: the "ac"
        // stems from the earlier Backspace, which removed the emoji as one character.
        Input.KeyDown(Key.Backspace);
        Assert.Equal("ac", field.Text);
        Assert.True(Game.Shows("aねこc"));

        Input.TextInput("猫");
        Game.Host.Clipboard = " 1\n2\u202E345";
        Input.KeyDown(Key.Paste);
        // The field holds "a猫c", three of six characters, so three more fit. The paste loses its
        // blank, line break and direction mark, which leaves 12345, and is cut to 123 at the caret
        // before the c.
        Assert.Equal("a猫123c", field.Text);

        // A mark that is being composed joins the letter before it into one character.
        Input.KeyDown(Key.End);
        Input.TextComposition("\u0301");
        Assert.True(Game.Shows("a猫123c\u0301"));
    }

    [Fact]
    public void SpaceTakesAScreenshotOnlyWhileNoFieldHasTheKeyboard()
    {
        var field = Put(new InputField("", 600));
        Game.Tap(field);
        Input.KeyDown(Key.Space);
        Assert.Empty(Game.Host.Screenshots);

        // Hiding the field takes the keyboard from it by the next frame, and Space works as the
        // screenshot key again.
        field.Hide();
        Game.Step();
        Input.KeyDown(Key.Space);
        Assert.False(Game.Host.IsTextInputOn);
        Assert.Equal(["ScreenShot.png"], Game.Host.Screenshots);
    }

    /// <summary>
    /// Each case gives, for each place of the caret in the text, the rank of its x among all the places that it takes:
    /// the caret keeps beside the character before it, on the side where its reading goes on.
    /// </summary>
    [Theory]
    [InlineData("abc שלום 123 def", new[] { 0, 1, 2, 3, 4, 11, 10, 9, 8, 7, 5, 6, 7, 12, 13, 14, 15 })]
    [InlineData("Rank 1: דני 2", new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 12, 11, 10, 9, 9 })]
    [InlineData("123 שלום", new[] { 7, 5, 6, 7, 4, 3, 2, 1, 0 })]
    public void TheCaretStandsWhereTheTextReadsAndATapPutsItThere(string text, int[] ranks)
    {
        var field = Put(new InputField("", 1000));
        Game.Type(nameof(InputField), text);
        var caret = field.Tree().Single(node => node.Name == "Caret");
        float X() => caret.CanvasPosition.X - caret.Parent!.CanvasPosition.X;

        Input.KeyDown(Key.Home);
        List<float> places = [];
        // Each place is read before the key moves on, so the first is the start of the text. In
        // "123 שלום", which reads from the right, the start and the place after the 3 share the
        // right edge, rank 7, and the place after the blank is rank 4. Rounding keeps tiny
        // differences from splitting a shared place in two.
        for (int i = 0; i < ranks.Length; i++, Input.KeyDown(Key.Right))
            places.Add(MathF.Round(X(), 1));
        float[] distinct = [.. places.Distinct().Order()];
        Assert.Equal(ranks, places.Select(place => Array.IndexOf(distinct, place)));

        foreach (float place in distinct)
        {
            // Taps one unit to the right of the place, which has to snap back to it. Comparing x
            // rather than an index allows for two places in the text that share one x.
            Game.TapAt(new(caret.Parent!.CanvasPosition.X + place + 1, field.CanvasPosition.Y));
            Assert.Equal(place, X(), tolerance: 0.5);
        }
    }

    /// <summary>
    /// After each character the caret stands at the edge of that character's ink where its reading goes on, as the text
    /// is drawn: in mixed directions, behind dots, and after what an input method composes inside a word.
    /// </summary>
    [Theory]
    [InlineData("ねこCat 123", false, "", 0)]
    [InlineData("abc שלום 123 def", false, "", 0)]
    [InlineData("שלום abc 42", false, "", 0)]
    [InlineData("pebble42", true, "", 0)]
    [InlineData("Tama", false, "ねこ", 2)]
    [InlineData("שלום", false, "ab", 2)]
    public void TheCaretStandsAtTheGlyphsThatAreDrawn(string text, bool isSecret, string composition, int composedAt)
    {
        var field = Put(new InputField("", 1000) { IsSecret = isSecret });
        Game.Type(nameof(InputField), text);
        var caret = field.Tree().Single(node => node.Name == "Caret");
        var label = field.Tree().OfType<Label>().Single(each => each.Text != "");

        List<(int Before, float X)> carets = [];
        Input.KeyDown(Key.Home);
        if (composition == "")
        {
            for (int i = 1; i <= text.Length; i++)
            {
                Input.KeyDown(Key.Right);
                carets.Add((i - 1, caret.CanvasPosition.X));
            }
        }
        else
        {
            for (int i = 0; i < composedAt; i++)
                Input.KeyDown(Key.Right);
            Input.TextComposition(composition);
            // The caret stands behind the last composed character: two composed at position 2 give
            // index 2 + 2 - 1 = 3.
            carets.Add((composedAt + composition.Length - 1, caret.CanvasPosition.X));
        }

        string[] shown = [.. Characters.Split(label.Text)];
        int[] levels = Bidi.Levels([.. shown.Select(each => Rune.GetRuneAt(each, 0))]);
        var root = Game.Engine.Stage.Root;
        using var surface = SKSurface.Create(new SKImageInfo((int)root.Size.X, (int)root.Size.Y));
        using var renderer = new Renderer();
        // Converts canvas coordinates to pixels: rows count down from the top and columns from the
        // left, so the middle of the canvas lies at half the size.
        int row = (int)(root.Size.Y / 2 - label.CanvasPosition.Y);
        int origin = (int)(root.Size.X / 2);
        // A blank leaves no ink to measure.
        foreach (var (before, x) in carets.Where(each => shown[each.Before] != " "))
        {
            var (left, right) = InkOf(before);
            bool readsLeftward = levels[before] % 2 == 1;
            // Positive when the caret stands clear of the ink on the side where reading goes on,
            // which is the left for an odd level. It may overlap the ink by less than 1.5 or stand
            // off by less than 10.
            float gap = readsLeftward ? left - x : x - right;
            Assert.True(gap is > -1.5f and < 10, $"After {shown[before]} in {label.Text}, the caret is {gap} from its ink.");
        }

        // The character's ink is what it adds to those before it in the text, across a band of the line.
        (float Left, float Right) InkOf(int index)
        {
            byte[] without = Band(index), with = Band(index + 1);
            // Columns where this character darkens the band by more than 60 levels of red; smaller
            // changes are ignored.
            int[] inked = [.. Enumerable.Range(0, with.Length).Where(column => without[column] - with[column] > 60)];
            Assert.NotEmpty(inked);
            return (inked.Min() - origin, inked.Max() + 1 - origin);
        }

        // The darkest red in each column of the band, where the text's brown ink lies on the field's white.
        byte[] Band(int visible)
        {
            // Cuts off the drawing, not the text, so the characters shown keep their places in the
            // line. The caret positions were collected before this changes the label.
            label.VisibleLength = visible;
            renderer.Draw(Game.Engine.Stage, surface.Canvas, root.Size);
            using var pixels = SKBitmap.FromImage(surface.Snapshot());
            return [.. Enumerable.Range(0, pixels.Width)
                .Select(column => Enumerable.Range(row - 12, 24).Min(y => pixels.GetPixel(column, y).Red))];
        }
    }
}
