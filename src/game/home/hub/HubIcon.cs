namespace PebbleCat.Game;

/// <summary>A small button of the hub: a picture from Images/Home over its name, badged when something waits there.</summary>
public sealed class HubIcon : Button
{
    readonly Node disc, badge;
    readonly Image picture;

    public HubIcon(string pictureName, string text, Action onTap) : base(onTap)
    {
        Size = new(196, 190);
        Face.Add(
            disc = Ui.Card(150, 150, radius: Shape.Round).At(0, 22).Hidden(),
            picture = Ui.Picture($"Images/Home/{pictureName}", 132).At(0, 22),
            Ui.Text(text, TextStyle.Outlined.Sized(34), Size.X).At(0, -66),
            badge = Ui.Picture("Images/Common/badge", 62).Named("Badge").At(62, 66).Pulsing(0.08f).Hidden());
    }

    public bool HasBadge
    {
        get => badge.Visible;
        set => badge.Visible = value;
    }

    /// <summary>Sets it off from a busy background.</summary>
    public HubIcon OnDisc()
    {
        disc.Show();
        picture.Sized(104, 104);
        return this;
    }
}
