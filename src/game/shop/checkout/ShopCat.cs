namespace PebbleCat.Game;

/// <summary>A cat that has just been handed to the player: it lands on its spot, and hops for joy now and then.</summary>
public sealed class ShopCat : Node
{
    const float HopEvery = 2.8f;

    static readonly Curve Hop = new((0, 0), (0.2f, 1), (0.4f, 0));

    readonly CatFigure catObject;

    public ShopCat(string catId, float size = 440)
    {
        Size = new(size);
        catObject = new CatFigure(catId, size).Named("Cat");
        Add(Ui.Box(size * 0.62f, size * 0.1f, Palette.Shadow, Shape.Round).At(0, -catObject.FootDrop), catObject);
    }

    public CatFigure getCatObject() => catObject;

    protected override void Start()
    {
        var animator = AddComponent(new Animator(time => catObject.Position = new(0, Hop[time] * Size.Y * 0.14f)));
        Run(Hopping(animator));
    }

    IEnumerable<Wait> Hopping(Animator animator)
    {
        while (true)
        {
            animator.Time = 0;
            yield return Wait.Seconds(Hop.Duration);
            catObject.Land();
            yield return Wait.Seconds(HopEvery);
        }
    }
}
