/*
 * Lets the player read two documents, then accept or decline. Both documents share one popup,
 * which ShowText refills before showing it. Accepting marks the player data, saves and goes on to
 * the story, while declining returns to the title and leaves the mark unset.
 */
namespace PebbleCat.Game;

/// <summary>Asks Japanese players, once, to accept the terms and the privacy policy.</summary>
public sealed class TermsOfService : Screen
{
    readonly Popup scrollViewObject;
    readonly DocumentView textObject;

    public TermsOfService() => Add(
        Ui.Backdrop("Images/Common/paw_backdrop"),
        Ui.Panel(980, 1240).With(
            new TitleTab(Tr("ようこそ", "Welcome")).At(Edge.Top, 0, 0),
            new CatFigure("n004", 300).At(0, 340),
            Ui.Text(Tr("ゲームを始める前に、利用規約と\nプライバシーポリシーをご確認のうえ、\n同意してください。",
                "Before you start, please read and\naccept the terms of service\nand the privacy policy."),
                TextStyle.Body, 860, 190).At(0, 110),
            Ui.Button(Tr("利用規約", "Terms of Service"), Modal1, 720).WithIcon("Images/Menu/terms").At(0, -90),
            Ui.Button(Tr("プライバシーポリシー", "Privacy Policy"), Modal2, 720).WithIcon("Images/Menu/privacy").At(0, -240),
            Ui.Rule(840).At(0, -355),
            Ui.Row(36,
                Ui.QuietButton(Tr("同意しない", "Decline"), NgButton),
                Ui.MainButton(Tr("同意する", "Accept"), OkButton)).At(0, -470)),

        scrollViewObject = Ui.Popup("", 1000, Page.Height, textObject = new DocumentView(960, Page.Height - 110).At(0, -14))
            .Closable(CloseModal));

    void Modal1() => ShowText(Tr("利用規約", "Terms of Service"), PlayerData.termsOfService);

    void Modal2() => ShowText(Tr("プライバシーポリシー", "Privacy Policy"), PlayerData.privacy);

    void ShowText(string title, string text)
    {
        Sound.Tap.Play();
        scrollViewObject.Title = title;
        // The order matters: a tag followed by a space becomes a line break, and only then are the
        // bare tags dropped. "a<br> b<br>c" gives "a" over "bc"; the other way round, no break
        // would be left.
        textObject.Text = text.Replace("<br> ", "\n").Replace("<br>", "");
        scrollViewObject.Show();
    }

    void CloseModal()
    {
        Sound.Close.Play();
        scrollViewObject.Hide();
    }

    static void OkButton()
    {
        Sound.Tap.Play();
        // Loading leads here only while this is 0. It is set before savePrivateData is called, so
        // that the save can carry it.
        PlayerData.userOtherData.acceptStatus = 1;
        Main.backendController.savePrivateData(null);
        Scenes.Load("Story");
    }

    static void NgButton()
    {
        Sound.Close.Play();
        Scenes.Load("Title2");
    }
}
