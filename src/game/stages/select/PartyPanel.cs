namespace PebbleCat.Game;

/// <summary>The party on a preparation screen, with its total power and the way to the cat list and back.</summary>
public sealed class PartyPanel : Node
{
    public PartyPanel()
    {
        Size = new(960, 410);
        var power = new PriceTag("Images/Common/power", Tr("合計ネコパワー：", "Total Cat Power：") + PlayerData.GetTotalNekoPower(),
            TextStyle.Strong.Sized(40));
        Add(Ui.Card(Size.X, Size.Y),
            power.At(Edge.TopLeft, 40 + power.Size.X / 2, -68),
            Ui.Button(Tr("ネコ変更", "Change"), CatListButton, 300, 100).WithIcon("Images/Home/cats").At(Edge.TopRight, -176, -70),
            new PartyRow().At(0, -52));
    }

    static void CatListButton()
    {
        Sound.Tap.Play();
        CatList.nextScene = Scenes.ActiveName;
        Scenes.Load("CatList");
    }
}
