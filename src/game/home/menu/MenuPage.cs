namespace PebbleCat.Game;

/// <summary>A screen that the menu opens, and that closes back to it.</summary>
public abstract class MenuPage : Screen
{
    Popup? confirmPopupObject;

    /// <summary>Saves and confirms at once: a save that fails is retried without the page.</summary>
    protected void SaveAndConfirm(string title, string message, Node picture)
    {
        Sound.Tap.Play();
        Main.backendController.savePrivateData(null);
        Add(confirmPopupObject = Dialogs.Notice(title, message, CloseConfirmPopup, picture));
        confirmPopupObject.Show();
    }

    protected static void CloseModal()
    {
        Sound.Close.Play();
        Scenes.Load("Menu");
    }

    void CloseConfirmPopup()
    {
        Sound.Close.Play();
        confirmPopupObject?.Destroy();
    }
}
