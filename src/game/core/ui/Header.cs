namespace PebbleCat.Game;

/// <summary>The bar along the top of the canvas: the player's icon, coins and gems.</summary>
public sealed class Header : Node
{
    public const float Height = 156;

    public Header()
    {
        this.Sized(Canvas.Width, Height).At(Edge.Top, 0, -Height / 2);
        TakesPointer = true;
        Add(Ui.Box(Size.X, Height, Palette.Teal),
            Ui.Box(Size.X, Ui.LineWidth, Palette.Outline).At(Edge.Bottom, 0, 0),
            new Icon().At(-440, 0),
            new Coin().At(-124, 0),
            Gem = new Gem().At(312, 0));
    }

    public Gem Gem { get; }
}

/// <summary>The player's icon, which opens the profile.</summary>
public sealed class Icon : Button
{
    readonly CatIcon face = new(null, Color.Clear, 124);

    public Icon() : base(OnClick)
    {
        (Name, Size) = (nameof(Icon), new(140));
        Face.Add(face);
    }

    protected override void Start() => Update();

    protected override void Update()
    {
        face.CatId = PlayerData.userOtherData.iconCatId;
        face.Fill = DataTables.GetIconBackgroundColorByColorId(PlayerData.userOtherData.iconColorId);
    }

    static void OnClick() => Scenes.Load("Profile");
}

/// <summary>A balance in the header, which leads to where more can be had.</summary>
public abstract class Counter : Button
{
    readonly Label label;
    int? shownAmount;

    protected Counter(string iconPath, string shopScene) : base(() => OpenShopModal(shopScene))
    {
        Size = new(400, 120);
        Face.Add(
            Ui.Box(384, 84, Palette.Cream, Shape.Round, Ui.LineWidth),
            Ui.Picture(iconPath, 92).At(-156, 0),
            label = Ui.Text("", TextStyle.Strong.Sized(44).Right, 214).At(2, 0),
            Ui.Picture("Images/Common/plus", 64).At(150, 0));
    }

    protected void Display(int amount)
    {
        if (amount != shownAmount)
            label.Text = Grouped(amount);
        shownAmount = amount;
    }

    static void OpenShopModal(string scene)
    {
        Sound.Tap.Play();
        Scenes.Load(scene);
    }
}

public sealed class Coin() : Counter(Money.Coin, "Reward")
{
    protected override void Start() => Update();

    protected override void Update() => Display(PlayerData.coin);
}

public sealed class Gem() : Counter(Money.Gem, "Shop")
{
    /// <summary>Gems that have been won but are still a surprise, and so are left out of the count.</summary>
    public int Withheld { get; set; }

    public void UpdateGem() => Display(PlayerData.gem - Withheld);

    protected override void Start() => UpdateGem();

    protected override void Update() => UpdateGem();
}
