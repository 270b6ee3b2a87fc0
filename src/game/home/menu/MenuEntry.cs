namespace PebbleCat.Game;

/// <summary>A row of a menu: its icon from Images/Menu, its name, and an arrow.</summary>
public sealed class MenuEntry : Button
{
    public MenuEntry(string icon, string text, Action onTap, float height = 200) : base(onTap)
    {
        Size = new(960, height);
        float iconSize = Math.Min(150, height - 30);
        Face.Add(
            Ui.Card(Size.X, height, radius: 44),
            Ui.Picture($"Images/Menu/{icon}", iconSize).At(-370, 0),
            Ui.Text(text, TextStyle.Strong.Left, 610).At(35, 0),
            Ui.Picture("Images/Common/arrow", 76).At(400, 0));
    }
}
