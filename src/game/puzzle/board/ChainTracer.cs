namespace PebbleCat.Game;

/// <summary>Follows the finger over the board: it keeps the chain, draws its joints and shows which blocks may join.</summary>
public sealed class ChainTracer : Node
{
    /// <summary>
    /// Touch areas are round. A drag's is the smaller, so that a diagonal passes between the blocks beside it with room to spare.
    /// </summary>
    const float PressReach = 68, DragReach = 56;

    const float JointWidth = 28;

    /// <summary>By the kind of the block that a joint starts from.</summary>
    static readonly Color[] JointColors =
        [Color.White, Color.Hex(0xb5e6ff), Color.Hex(0xfffdf4), Color.Hex(0xffe98f), Color.Hex(0xffc2d1), Color.Hex(0xe0d0ff)];

    readonly BoardView blocks;
    readonly Chain chain;
    readonly bool allowsStepBack;
    readonly Stack<Node> jointObjectList = [];

    public ChainTracer(PuzzlePlay play, BoardView blocks)
    {
        (this.blocks, chain, allowsStepBack) = (blocks, new Chain(play.Board), play.Rules.AllowsStepBack);
        Add(new PointerArea { Down = PointerDown, Drag = Drag, Up = _ => PointerUp(), Size = blocks.boardObject.Size }
            .At(BoardView.Middle));
    }

    public required Func<bool> CanStart { get; init; }

    /// <summary>Told the chain's length whenever the finger changes it.</summary>
    public required Action<int> Changed { get; init; }

    /// <summary>Told the chain's cells when the finger lifts. By then the board looks as it did before the press.</summary>
    public required Action<int[]> Released { get; init; }

    /// <summary>Lets go of the chain without a word to anyone.</summary>
    public void Drop()
    {
        while (chain.Count > 0)
            RemoveLast();
        blocks.ActivateFor(chain, wiggle: false);
    }

    void PointerDown(Vector2 point)
    {
        if (CanStart() && blocks.CellAt(point, PressReach) is { } cell)
            TryAdd(cell);
    }

    void Drag(Vector2 point)
    {
        if (chain.Count == 0 || blocks.CellAt(point, DragReach) is not { } cell)
            return;
        if (allowsStepBack && chain.IsStepBack(cell))
            StepBack();
        else
            TryAdd(cell);
    }

    void PointerUp()
    {
        if (chain.Count == 0)
            return;
        int[] cells = [.. chain.Cells];
        Drop();
        Released(cells);
    }

    void TryAdd(int cell)
    {
        if (!chain.TryAdd(cell))
            return;

        Sound.BlockSelect.Play();
        blocks[cell]!.Select();
        if (chain.Cells is [.., var last, _])
            instantiateJoint(last, cell);
        // A cat block further along changes nothing about what may follow.
        if (chain.Count == 1 || blocks[cell]!.Kind != BlockKind.Cat)
        {
            Main.soundEffectPlayerSub.Play(Sound.BlockSelect);
            blocks.ActivateFor(chain, wiggle: true);
        }
        Changed(chain.Count);
    }

    void StepBack()
    {
        Sound.BlockDeselect.Play();
        RemoveLast();
        blocks.ActivateFor(chain, wiggle: false);
        Changed(chain.Count);
    }

    void RemoveLast()
    {
        blocks[chain.RemoveLast()]!.Deselect();
        if (jointObjectList.TryPop(out var joint))
            joint.Destroy();
    }

    void instantiateJoint(int fromCell, int toCell)
    {
        var from = BoardView.getCanvasPositionByBlockIndex(fromCell);
        var span = BoardView.getCanvasPositionByBlockIndex(toCell) - from;
        var joint = Ui.Box(span.Length() + JointWidth, JointWidth, JointColors[(int)blocks[fromCell]!.Kind], Shape.Round)
            .At(from + span / 2).Turned(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X))).Named("Joint");
        jointObjectList.Push(joint);
        Add(joint);
    }
}
