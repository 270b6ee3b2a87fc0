/*
 * Holds a form and a result panel in the same place and shows one at a time. The constructor
 * builds both with the result hidden, Update allows the button only while the field holds text,
 * and SubmitInputName stores the name, starts the save and swaps the panels. Nothing here brings
 * the form back, so another change means opening the page again.
 */
namespace PebbleCat.Game;

/// <summary>Sets the name that other players see.</summary>
public sealed class NameChange : MenuPage
{
    public const int MaxLength = 12;

    readonly InputField InputFieldObject;
    readonly PillButton submitButtonObject;
    readonly Label nameObject;
    readonly Node formObject, resultObject;

    public NameChange() => Add(Page.Framed(Tr("名前変更", "Change Name"), CloseModal,
        Light.Rays(450 * CatScale).Tinted(Palette.Gold).At(0, 200 * CatScale).Spinning(),
        new CatInCup(PlayerData.userOtherData.iconCatId, CatScale).At(0, 150),
        Ui.Card(760, 130, Palette.Wood, 28).At(0, 90).With(
            nameObject = Ui.Text(Profile.PlayerName, TextStyle.Outlined.Sized(54), 700)),
        formObject = Ui.Column(40,
            Ui.Text(Tr($"新しい名前を{MaxLength}文字以内で入力してください。\n名前はプロフィールに表示されます。",
                $"Enter a name of up to {MaxLength} characters.\nIt shows on your profile."),
                    TextStyle.Body.Sized(40), 900, 130),
            InputFieldObject = new InputField(Tr("新しい名前", "New name"), 800, 124) { MaxLength = MaxLength },
            Ui.Group(0, 10),
            submitButtonObject = Ui.MainButton(Tr("決定", "Save"), SubmitInputName, 460)).At(0, -330),
        resultObject = Ui.Column(30,
            Ui.Picture("Images/Common/check", 180),
            Ui.Text(Tr("名前を変更しました。", "Your name has been changed."), TextStyle.Strong, 880)).At(0, -320).Hidden()));

    static float CatScale => 1.6f + SafeAreaAdjuster.addedHeight / 1000;

    /// <summary>
    /// Sets the button at once, so that it does not start out active over an empty field.
    /// </summary>
    protected override void Start() => Update();

    protected override void Update() => submitButtonObject.Active = InputFieldObject.Text != "";

    /// <summary>Any name that is not empty is saved as typed, blanks too; the field's own limits have already applied.</summary>
    void SubmitInputName()
    {
        if (InputFieldObject.Text == "")
        {
            Sound.Close.Play();
            return;
        }
        Sound.Tap.Play();
        // The name must be in PlayerData before saveDisplayName, which is not handed it. The label
        // takes the same text and loses the placeholder that Profile.PlayerName may have given it.
        PlayerData.displayName = nameObject.Text = InputFieldObject.Text;
        Main.backendController.saveDisplayName();
        // Emptying the field also makes Update switch the button off.
        InputFieldObject.Text = "";
        formObject.Hide();
        resultObject.Show();
    }
}
