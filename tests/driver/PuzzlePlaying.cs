namespace PebbleCat.Driver;

/// <summary>Plays the open puzzle, in any mode, with the pointer alone.</summary>
public static class PuzzlePlaying
{
    extension(GameDriver game)
    {
        public PlayField Field => game.Find<PlayField>();

        /// <summary>Whether a puzzle is open and waits for a chain or a skill.</summary>
        public bool CanMove => Scenes.Find<PlayField>() is { inoperableFlag: false };

        /// <summary>Opens a stage directly; set the other statics of <see cref="Puzzle"/> first.</summary>
        public void OpenStage(string stageId)
        {
            Puzzle.stageId = stageId;
            game.Open("Puzzle");
        }

        public Vector2 PointOnCell(int cell) => game.Field.Blocks.ToCanvas(BoardView.getCanvasPositionByBlockIndex(cell));

        /// <summary>Presses on the first cell and slides through the others, one a frame, without letting go.</summary>
        public void Hold(params int[] cells)
        {
            // Found beforehand, as the puzzle may close under the finger.
            Vector2[] path = [.. cells.Select(game.PointOnCell)];
            game.Engine.Input.PointerDown(path[0]);
            foreach (var point in path)
            {
                game.Engine.Input.PointerMove(point);
                game.Step();
            }
        }

        public void Release()
        {
            game.Engine.Input.PointerUp();
            game.Step();
        }

        public void Trace(params int[] cells) => game.Drag([.. cells.Select(game.PointOnCell)]);

        public void TraceBestChain(int longest = PuzzleBoard.CellCount) =>
            game.Trace(ChainSearch.Best(game.Field.Play, longest: longest));

        /// <summary>Taps the first full gauge, if there is one.</summary>
        public bool TryUseSkill()
        {
            if (game.Field.Play.Gauges.FirstOrDefault(gauge => gauge.IsFull) is not { } gauge)
                return false;
            game.Tap($"Skill{gauge.Slot + 1}");
            return true;
        }

        /// <summary>Uses a skill if it can and traces the best chain if not. This also follows the tutorial's lessons.</summary>
        public void MakeMove()
        {
            if (!game.TryUseSkill())
                game.TraceBestChain();
        }

        /// <summary>Waits for the next move; false when the puzzle has closed or offers its continue instead.</summary>
        public bool WaitForMove()
        {
            var field = game.Field;
            var ending = Scenes.Find<StageEnding>();
            game.WaitUntil(() => !field.inoperableFlag || field.IsDestroyed || ending is { IsOfferingContinue: true });
            return field is { inoperableFlag: false, IsDestroyed: false };
        }

        /// <summary>Plays a stage, the tutorial or a battle until the next scene, or until a continue is offered.</summary>
        /// <param name="move">By default the best that the driver can do.</param>
        public void PlayToEnd(Action? move = null)
        {
            while (game.WaitForMove())
                (move ?? game.MakeMove)();
        }

        /// <summary>Wastes every move on the shortest chains.</summary>
        public void PlayBadly() => game.PlayToEnd(() => game.TraceBestChain(longest: Chain.Shortest));
    }
}
