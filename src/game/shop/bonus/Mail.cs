/*
 * Lists the notices in PlayerData.mailDataList and, on starting, stores "true" under each one's
 * mailId. The static scrollPosition outlives the screen: Update keeps copying the list's position
 * into it, and Start gives it to the next list.
 */
namespace PebbleCat.Game;

/// <summary>The notices. Showing the list marks them all as read, on this device.</summary>
public sealed class Mail : Screen
{
    public static float scrollPosition = 1;

    readonly ScrollView scrollViewObject;

    public Mail() => Add(Page.Plain(Tr("お知らせ", "Notices"), CloseModal,
        Ui.Picture("Images/Mail/empty").ShownIf(PlayerData.mailDataList.Count == 0),
        scrollViewObject = Page.List(gap: 36, PlayerData.mailDataList.Select(notice => new MailItem(notice)))));

    protected override void Start()
    {
        foreach (var notice in PlayerData.mailDataList)
            LocalStore.SetString(notice.mailId, "true");
        // This has to come before Update copies the new list's position over the remembered one.
        scrollViewObject.NormalizedPosition = scrollPosition;
    }

    protected override void Update() => scrollPosition = scrollViewObject.NormalizedPosition;

    static void CloseModal()
    {
        Sound.Close.Play();
        Main.LoadSceneHomeOrLoginBonus();
    }
}
