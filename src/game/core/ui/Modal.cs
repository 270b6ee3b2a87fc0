namespace PebbleCat.Game;

/// <summary>A popup that is made when it is needed and removes itself when it is closed.</summary>
public class Modal : Popup
{
    public Modal(string title, float width, float height) : base(title, width, height) => Show();

    public void CloseModal() => Destroy();
}
