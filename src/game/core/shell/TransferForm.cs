namespace PebbleCat.Game;

/// <summary>What the forms at the two ends of an account transfer have in common.</summary>
static class TransferForm
{
    public const float Width = 880;

    public static Label Caption(string text) => Ui.Text(text, TextStyle.Strong.Sized(38).Colored(Palette.Teal).Left, Width - 30);

    public static InputField PasswordField() => Secret("Password", Tr("半角英数字6〜12文字", "6 to 12 letters and digits"));

    public static InputField Secret(string name, string hint) => new(hint, Width) { Name = name, IsSecret = true };
}
