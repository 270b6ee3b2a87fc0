namespace PebbleCat.Platform;

/// <summary>
/// One line of plain text that takes typing, an input method and pasting, and never a control character.
/// Its length counts characters as a reader sees them; see <see cref="Characters.Typeable"/>.
/// </summary>
public sealed class InputField : Shape
{
    readonly Label label;
    readonly Label placeholder;
    readonly Shape caret;
    readonly Shape underline;

    /// <summary>Characters as a reader counts them, so that editing never splits one.</summary>
    readonly List<string> characters = [];
    string composition = "";
    int caretIndex;
    float blinkTime;

    public InputField(string hint, float width, float height = 110)
    {
        (Size, Fill, Radius, OutlineWidth, TakesPointer) = (new(width, height), Color.White, 28, Ui.LineWidth, true);
        Add(placeholder = Ui.Text(hint, TextStyle.Body.Left.Colored(Palette.FaintText), width - 64),
            Ui.Group(width - 44, height).Clipped().With(
                label = Ui.Text("", TextStyle.Body.Left.Colored(Palette.Outline), 0, 0).At(Edge.Left, 0, 0).With(
                    underline = Ui.Box(0, 4, Palette.Teal).Pivoted(Edge.Left),
                    caret = Ui.Box(4, 56, Palette.Teal).Hidden())));
        caret.Name = "Caret";
        Refresh();
    }

    public string Text
    {
        get;
        set
        {
            characters.Clear();
            characters.AddRange(Characters.Typeable(value));
            field = string.Concat(characters);
            caretIndex = Math.Min(caretIndex, characters.Count);
            Refresh();
        }
    } = "";

    /// <summary>The most characters that can be entered.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>Shows dots in place of the characters.</summary>
    public bool IsSecret { get; init; }

    public bool HasFocus => Engine.Current.Input.Focus == this;

    protected internal override void OnPointerDown(Vector2 point)
    {
        float x = label.ToLocal(point).X;
        float[] carets = Place(Shown(0, characters.Count)).Carets;
        caretIndex = Enumerable.Range(0, carets.Length).MinBy(index => Math.Abs(carets[index] - x));
        Refresh();
    }

    protected internal override void Update()
    {
        blinkTime += Clock.DeltaTime;
        caret.Visible = HasFocus && blinkTime % 1 < 0.6f;
        Outline = HasFocus ? Palette.Teal : Palette.Outline;
    }

    internal void Insert(string text)
    {
        string[] added = [.. Characters.Typeable(text).Take(MaxLength - characters.Count)];
        composition = "";
        Replace(caretIndex, 0, added);
    }

    internal void Compose(string text)
    {
        composition = text;
        Refresh();
    }

    internal void Edit(Key key)
    {
        // While it composes, the keys belong to the input method.
        if (composition != "")
            return;
        switch (key)
        {
            case Key.Backspace when caretIndex > 0:
                Replace(caretIndex - 1, 1, []);
                break;
            case Key.Delete when caretIndex < characters.Count:
                Replace(caretIndex, 1, []);
                break;
            case Key.Left or Key.Right:
                Replace(Math.Clamp(caretIndex + (key == Key.Left ? -1 : 1), 0, characters.Count), 0, []);
                break;
            case Key.Home or Key.End:
                Replace(key == Key.Home ? 0 : characters.Count, 0, []);
                break;
            case Key.Paste:
                Insert(Device.Clipboard.Trim());
                break;
            case Key.Enter:
                Engine.Current.Input.SetFocus(null);
                break;
        }
    }

    /// <summary>Replaces a run of characters and leaves the caret after the new ones.</summary>
    void Replace(int index, int count, string[] added)
    {
        caretIndex = index + added.Length;
        Text = string.Concat([.. characters[..index], .. added, .. characters[(index + count)..]]);
    }

    string Shown(int from, int to) => IsSecret ? new string('●', to - from) : string.Concat(characters[from..to]);

    /// <summary>Shows the text, and gives where each of its characters is drawn and where the caret stands before each.</summary>
    (float[] Lefts, float[] Rights, float[] Carets) Place(string shown)
    {
        label.Text = shown;
        return label.Layout.PlaceOnLine();
    }

    void Refresh()
    {
        string before = Shown(0, caretIndex);
        var (lefts, rights, carets) = Place(before + composition + Shown(caretIndex, characters.Count));
        placeholder.Visible = label.Text == "";
        blinkTime = 0;

        // A composed mark joins the letter before it, so the shown text may count fewer characters than its parts.
        int first = Math.Min(Characters.Split(before).Count(), lefts.Length);
        int end = Math.Min(first + Characters.Split(composition).Count(), lefts.Length);
        // What an input method composes is underlined where it shows, which in a right-to-left name may be apart from the caret.
        float start = end > first ? lefts[first..end].Min() : carets[first];
        underline.At(start, -28).Sized(end > first ? rights[first..end].Max() - start : 0, 4);
        float x = carets[end];
        caret.At(x, 0);
        // A long text slides left to keep the caret in view.
        label.At(10 - Math.Max(0, x - (Size.X - 64)), 0);
    }
}
