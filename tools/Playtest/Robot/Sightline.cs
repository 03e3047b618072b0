using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Playtest;

/// <summary>
/// The cells that a shot passes at one angle, which is what the dotted line tells a player. It is traced on an empty window, and
/// holds for every board that has scrolled to the same place.
/// </summary>
sealed class Sightline
{
    readonly List<Stride> strides = [];

    Sightline(PuzzleCtrl puzzle, Window window, float angle)
    {
        var (grid, muzzle, direction) = (puzzle.grid, puzzle.currentPosition.Position, Vectors.FromAngle(angle).WithZ(0));
        var path = new FlightPath(new Tracer(puzzle.aim.Rules, window, strides));
        path.SetDestPosition(muzzle, direction);
        Angle = angle;
        foreach (var cell in Enumerable.Range(window.Top, Window.Lines).SelectMany(grid.Geometry.Line))
        {
            var centre = grid.Node.ToWorld(grid.Geometry.PuzzleToWorld(cell));
            if (BlastAreas.CalcDistance(muzzle, muzzle + direction, centre) <= BlastAreas.FirecrackerReach)
                RocketPath |= window.At(cell);
        }
    }

    public float Angle { get; }

    /// <summary>What a firecracker would fly over.</summary>
    public Cells RocketPath { get; }

    /// <summary>One for every whole degree, from right to left.</summary>
    public static Sightline[] Fan(PuzzleCtrl puzzle, Window window) =>
    [
        .. Enumerable.Range(0, (int)(Aim.HighestAngle - Aim.LowestAngle) + 1)
            .Select(degrees => new Sightline(puzzle, window, Aim.LowestAngle + degrees)),
    ];

    /// <summary>The cell in which the shot comes to rest, and after how many walls; none if it flies out of view.</summary>
    public (Cells Cell, int Walls) Landing(Cells occupied)
    {
        Cells landing = 0;
        foreach (var stride in strides)
        {
            if ((stride.From & occupied) == 0)
                landing = stride.From;
            if ((stride.Touches & occupied) != 0 || stride.IsAtCeiling)
                return (landing, stride.Walls);
        }
        return (0, 0);
    }

    readonly record struct Stride(Cells From, Cells Touches, int Walls, bool IsAtCeiling);

    /// <summary>Stops no shot, and notes the cells whose bubbles would have.</summary>
    sealed class Tracer(Rulebook rules, Window window, List<Stride> strides) : Aim(rules)
    {
        int walls;
        bool? goesRight;

        public override float Ceiling => base.Ceiling - window.Top * Rules.Grid.Geometry.SizeY;

        public override bool IsCollidingBubble(Vector3 start, Vector3 end)
        {
            var (grid, geometry) = (Rules.Grid, Rules.Grid.Geometry);
            Vector3 from = grid.Node.ToLocal(start), to = grid.Node.ToLocal(end);
            if (goesRight == to.X < from.X)
                walls++;
            goesRight = to.X >= from.X;

            var middle = geometry.WorldToPuzzle((from + to) / 2);
            if (middle.y > window.Top + Window.Lines)
                return false;

            var touches = Coordinate.GetNeighborPoints(middle).Append(middle)
                .Where(cell => grid.IsTouched(cell, from.XY(), to.XY()))
                .Aggregate(Cells.Zero, (cells, cell) => cells | window.At(cell));
            strides.Add(new(CellAt(from), touches, walls, false));
            if (window.Top == 0 && geometry.WorldToPuzzle(to).y <= 0)
                strides.Add(new(CellAt(to), 0, walls, true));
            return false;
        }

        Cells CellAt(Vector3 position) => window.At(Rules.Grid.Geometry.NearestCell(position));
    }
}
