/*
 * Answers the taps on the list and closes what they open. The web entries go through OpenPage,
 * while the others show a popup that already exists. CloseModal serves the popups and the screen
 * alike, one layer at a time. A deletion takes several presses: Delete resets the count,
 * DeleteButton raises it, and the last press runs RequestDeletion, which waits for the backend's
 * answer.
 */
namespace PebbleCat.Game;

/// <summary>The support and legal pages, the credits, the gem history and the request to delete the account.</summary>
public sealed partial class Others : Screen
{
    const int PressesToDelete = 3;

    int deleteButtonPushCount;

    /// <summary>Newest first, and in Japanese whatever the language.</summary>
    static string GemHistory => string.Join('\n', Enumerable.Reverse(PlayerData.gemHistoryDataList).Select(lot =>
        (lot.gemNo == PlayerData.FreeGems
            ? $"入手ジェム数：{Grouped(lot.amount)}ジェム\n入手方法：無料報酬\n入手日：{lot.buyDate}\n"
            : $"購入ジェム数：{Grouped(lot.amount)}ジェム\n購入金額：{Grouped(lot.price)}円\n購入日：{lot.buyDate}\n")
        + $"内利用ジェム数：{Grouped(lot.use)}ジェム\n利用日：{lot.useDate}\n"));

    static void Support() => OpenPage(Tr("/support/", "/contact/"));

    static void TermsOfService() => OpenPage(Tr("/cat-terms-of-service/", "/cat-terms-of-service-en/"));

    static void PrivacyPolicy() => OpenPage(Tr("/cat-privacy-policy/", "/cat-privacy-policy-en/"));

    static void Shikin() => OpenPage("/cat-shikin/");

    static void Tokusyouhou() => OpenPage("/cat-tokusyouhou/");

    static void OpenPage(string path)
    {
        Sound.Tap.Play();
        Links.Open(Engine.Services.Settings.PageAddress(path));
    }

    void Credit() => Open(creditObject);

    void Gem() => Open(gemObject);

    void Delete()
    {
        // Presses do not carry over: two presses, then closing and reopening the popup, start
        // again from zero.
        deleteButtonPushCount = 0;
        deleteButtonMessageObject.Text = "";
        Open(deleteObject);
    }

    void DeleteButton()
    {
        Sound.Tap.Play();
        // The count rises before the comparison, so presses one and two only show their number and
        // the third goes on to the request.
        if (++deleteButtonPushCount < PressesToDelete)
        {
            deleteButtonMessageObject.Text = Tr("押下回数：", "Count: ") + deleteButtonPushCount;
            return;
        }
        // Hidden before the request starts, so that a fourth press cannot send another.
        deleteButtonObject.Hide();
        deleteButtonMessageObject.Hide();
        Run(RequestDeletion());
    }

    IEnumerable<Wait> RequestDeletion()
    {
        Main.backendController.DataDeletionRequest();
        // The text claims success only once the status is Done; until then the instructions stay.
        yield return Wait.Until(() => Main.backendController.dataDeletionRequestStatus == Status.Done);
        deleteTextObject.Text = Tr("削除申請を行いました", "Request sent");
    }

    void CloseModal()
    {
        Sound.Close.Play();
        // With a popup open, only that popup goes and the list stays; otherwise the screen itself
        // is left.
        if (Children.OfType<Popup>().FirstOrDefault(panel => panel.Visible) is { } openPanel)
            openPanel.Hide();
        else
            Scenes.Load("Menu");
    }

    static void Open(Popup panel)
    {
        Sound.Tap.Play();
        panel.Show();
    }
}
