using PrismDrift.Board;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Workshop;

/// <summary>
/// A rough idea of how long a board takes, from peeling it cluster by cluster with no aiming and none of the moving parts.
/// It guides the designer to boards of the right length, far more quickly than playing each draft would.
/// </summary>
static class Estimate
{
    const int LinesInView = 11, ColorsInHand = 2;
    const double ShotsPerGoodShot = 1.2;

    /// <summary>Null when what no shot can break shuts off part of the goal.</summary>
    public static int? Shots(IEnumerable<BubbleData> bubbles, MissionType mission)
    {
        var board = new Sketch(bubbles);
        var random = new Random(0);
        var shots = 0;
        bool IsWanted(BubbleData bubble) =>
            mission == MissionType.AllClear ? bubble.t.IsColorType() : bubble.t == mission.Animal();

        while (board.Bubbles.Any(IsWanted))
        {
            var targets = Exposed(board).Where(bubble => bubble.t.IsDestroyType() || bubble.t.IsColorType()).ToList();
            if (targets.Count == 0)
                return null;

            var colors = targets.Where(bubble => bubble.t.IsColorType()).Select(bubble => bubble.c).Distinct();
            var hand = random.Shuffled(colors).Take(ColorsInHand).ToList();
            var (hit, cost, loose) = targets.Where(bubble => !bubble.t.IsColorType() || hand.Contains(bubble.c))
                .Select(bubble => Attack(board, bubble))
                .DistinctBy(attack => attack.Hit.Min(cell => (cell.y, cell.x)))
                .Select(attack => (attack.Hit, attack.Cost, Loose: board.Loose(attack.Hit)))
                .MaxBy(attack => (attack.Hit.Count + attack.Loose.Count) / (double)attack.Cost);
            board.Remove(hit.Concat(loose));
            shots += cost;
        }
        return (int)Math.Ceiling(shots * ShotsPerGoodShot);
    }

    /// <summary>The bubbles in view beside empty cells that can be reached by climbing from below.</summary>
    static IEnumerable<BubbleData> Exposed(Sketch board)
    {
        var height = board.Height;
        var open = Sketch.Line(height).ToList();
        var exposed = new List<BubbleData>();
        for (var y = height - 1; y >= Math.Max(0, height - LinesInView); y--)
        {
            var above = open.SelectMany(Sketch.Around).Where(cell => cell.y == y).Distinct().ToList();
            exposed.AddRange(above.Select(cell => board[cell]).OfType<BubbleData>());
            open = [.. above.Where(cell => board[cell] == null)];
        }
        return exposed.Select(bubble => bubble.t == Child ? AnchorOf(board, bubble.Cell) : bubble);
    }

    static BubbleData AnchorOf(Sketch board, Point cell) =>
        board.Bubbles.First(bubble => bubble.t.IsBigBubble() && Footprint.ChildCells(bubble.t, bubble.Cell).Contains(cell));

    static (List<Point> Hit, int Cost) Attack(Sketch board, BubbleData target)
    {
        if (target.t.IsColorType())
        {
            var cluster = board.Cluster(target.Cell);
            var isAwkward = cluster.Any(cell =>
                !board.IsPlain(cell) && board[cell]!.t is not (Chain or Plus or Paint or Spinner));
            return (cluster, (cluster.Count == 1 ? 2 : 1) + (isAwkward ? 1 : 0));
        }

        return target.t switch
        {
            White => ([target.Cell], 2),
            Sun => ([target.Cell, .. Sketch.Around(target.Cell).Where(IsSingleBubble)], 1),
            _ => ([target.Cell, .. Footprint.ChildCells(target.t, target.Cell)], target.t.IsStoneBubble() ? target.c + 1 : 1),
        };

        bool IsSingleBubble(Point cell) => board[cell] is { t: not Child } bubble && !bubble.t.IsBigBubble();
    }
}
