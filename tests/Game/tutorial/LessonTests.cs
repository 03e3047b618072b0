/*
 * Holds a predicate for each demonstration script and applies it to boards recorded while the
 * script plays. AssertLesson has WatchCycle record a cycle, wraps the boards and flights in a
 * Cycle and passes that to the predicate found in Lessons. One test does so on a bare rig with a
 * range of seeds, the other once in the popup over a level. The script names come from the
 * tutorial table, so a new row of type "full" also needs an entry in Lessons, or the lookup
 * throws.
 */
using PrismDrift.Board;
using PrismDrift.Tutorial;
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Tests.Tutorials;

/// <summary>Every demonstration shows what its message says, in every cycle and whatever is left to chance.</summary>
public class LessonTests
{
    /// <summary>
    /// For one script on the bare rig this makes 20 x 3 = 60 cycles.
    /// </summary>
    const int Cycles = 3, Seeds = 20;

    /// <summary>
    /// The numbers given to Counts are for the board before the first shot and then after each one.
    /// CoIce thus reads: five ice cells and two plain reds, then no ice and five plain reds, then
    /// neither. In CoSpinner, a P fills the gap in "RGB.SY" and the ring then turns one place
    /// clockwise, which gives "YRGBPS".
    /// </summary>
    static readonly Dictionary<string, Func<Cycle, bool>> Lessons = new()
    {
        ["CoHowToPlay"] = c => c.Counts(Colored(BubbleColor.Red), 5, 0) && c.Gone(1).Count == 5,
        ["CoBounce"] = c => c.BouncesOffTheLeftWall(1) && c.Counts(Colored(BubbleColor.Red), 5, 0) && c.Counts(_ => true, 15, 4),
        ["CoBomb"] = c => c.Gone(1).SetEquals(c.FilledOf(Coordinate.GetNeighbor2Points(new(3, 2), 2))),
        ["CoFirecracker"] = c => c.Gone(1).SetEquals([new(3, 0), new(2, 1), new(3, 1), new(3, 2), new(2, 3), new(3, 3)]),
        ["CoLineBurster"] = c => c.Counts(cell => cell.y == 2, 6, 0) && c.Counts(cell => cell.y < 2, 13, 13),
        ["CoRainbow"] = c => c.Counts(Colored(BubbleColor.Purple), 5, 5) && c.Counts(_ => true, 23, 5),
        ["CoSun"] = c => c.Counts(Sun, 1, 0)
            && c.Gone(1).SetEquals(c.FilledOf([new(3, 2), .. Coordinate.GetNeighborPoints(3, 2)])),
        ["CoStone"] = c => c.Counts(Stone, 1, 1, 0) && c.Counts(cell => cell is { t: Stone, c: 0 }, 0, 1, 0),
        ["CoWhite"] = c => c.Counts(White, 7, 0) && c.Counts(Colored(BubbleColor.Red), 2, 7),
        ["CoMetal"] = c => c.Counts(Metal, 5, 5, 0) && c.Counts(Colored(BubbleColor.Red), 3, 0, 0),
        ["CoIce"] = c => c.Counts(Ice, 5, 0, 0) && c.Counts(Colored(BubbleColor.Red), 2, 5, 0),
        ["CoCloud"] = c => c.Counts(Cloud, 5, 3, 0) && c.Gone(1).Count == 0 && c.Gone(2).Count == 2,
        ["CoFlower"] = c => c.Counts(Flower, 5, 3, 0) && c.Gone(1).Count == 0 && c.Gone(2).Count == 2,
        ["CoSpike"] = c => c.Counts(Spike, 3, 3, 0) && c[1].SequenceEqual(c[0]),
        ["CoShining"] = c => c.Counts(Shining, 7, 7) && c[1].Except(c[0]).Any(cell => cell.t == Shining),
        ["CoWaterBalloon"] = c => c.Counts(Waterballoon, 1, 0) && c.ColorsAround(0) == 5 && c.ColorsAround(1) == 1,
        ["CoDuo"] = c => c.Counts(cell => ColorCode.IsPair(cell.c), 2, 0, 0) && c.Counts(Colored(BubbleColor.Blue), 3, 5, 0),
        ["CoLock"] = c => c.Counts(BubbleType.Lock, 3, 2, 0) && c.Counts(cell => cell.c == (int)BubbleColor.Red, 3, 4, 0),
        ["CoRotationFirecracker"] = c => c.Counts(RotationFirecracker, 1, 0) && c.Gone(1).SetEquals(RocketPath(c[0])),
        ["CoChain"] = c => c.Counts(Chain, 1, 0) && c.Counts(cell => cell.y > 0, 11, 0),
        ["CoPropagateHoney"] = c => c.Counts(Honey, 1, 2, 3, 2),
        ["CoShuriken"] = c => c.Counts(ShurikenEnable, 3, 0, 3) && c.Counts(cell => cell.y == 3, 0, 0, 1),
        ["CoPlus"] = c => c.Counts(Plus, 1, 0),
        ["CoMinus"] = c => c.Counts(Minus, 1, 0),
        ["CoWhitehole"] = c => c.Counts(Whitehole, 2, 2) && c[1].Count == c[0].Count + 3,
        ["CoSpinner"] = c => c.Ring(0) == "RGB.SY" && c.Ring(1) == "YRGBPS",
        ["CoFlowerpot"] = c => c.Counts(Flower, 0, 0, 2),
        ["CoOctopusBalloon"] = c => c.Counts(OctopusBalloon, 1, 0, 0) && c.Counts(Ink, 0, 5, 3),
    };

    public static TheoryData<string> Scripts =>
        [.. TutorialInfo.actionTutorials.Where(row => row.popupType == "full").Select(row => row.routineName)];

    [Theory, MemberData(nameof(Scripts))]
    public void ShowsItsLesson(string script)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            using var rig = new DemoRig(seed);
            rig.Demo.PlayTutorial(script);
            AssertLesson(rig.Game, rig.Demo, script);
        }
    }

    /// <summary>The same in the popup over the tutorial's own level, where the board lies inside a canvas.</summary>
    [Theory, MemberData(nameof(Scripts))]
    public void ShowsItsLessonInThePopup(string script)
    {
        // The row's num is the level that the tutorial belongs to. A save with one level fewer
        // cleared makes that level the next to play.
        var level = TutorialInfo.actionTutorials.First(row => row.routineName == script).num;
        using var game = TestGame.Resume(new SavedGame(level - 1));
        AssertLesson(game, game.OpenTutorial(level).tutorialPuzzleCtrl, script);
    }

    static void AssertLesson(TestGame game, TutorialPuzzleCtrl demo, string script)
    {
        for (var turn = 0; turn < Cycles; turn++)
        {
            // The cycles are watched one after another in the same demonstration, so a board that
            // is not restored properly fails in the second or third turn.
            var (boards, flights) = game.WatchCycle(demo, Demonstration.All[Demonstration.IndexOf(script)].Shots.Length);
            Assert.True(Lessons[script](new Cycle(boards, flights)), string.Join("\n\n", boards.Select(BoardPicture.Print)));
        }
    }

    /// <summary>
    /// Only plain bubbles count, so a red one locked or under ice does not. CoLock compares c alone
    /// for that reason, to count locked reds as well.
    /// </summary>
    static Func<Cell, bool> Colored(BubbleColor color) => cell => cell.t == Normal && cell.c == (int)color;

    /// <summary>
    /// The direction is read from the board before the shot, as it may differ from cycle to cycle.
    /// Odd lines lie half a cell to the right, so a step up and left keeps x when it leaves an odd
    /// line and lowers it by one when it leaves an even one: (2, 3), (2, 2), (1, 1), (1, 0). Single
    /// needs exactly one such firecracker, which the lesson counts first.
    /// </summary>
    static Point[] RocketPath(List<Cell> board) => board.Single(cell => cell.t == RotationFirecracker).c switch
    {
        FirecrackerDirection.Left => [new(2, 3), new(1, 3), new(0, 3)],
        FirecrackerDirection.Right => [new(2, 3), new(3, 3), new(4, 3), new(5, 3)],
        FirecrackerDirection.UpLeft => [new(2, 3), new(2, 2), new(1, 1), new(1, 0)],
        _ => [new(2, 3), new(3, 2), new(3, 1), new(4, 0)],
    };

    /// <summary>
    /// As a record it compares by value, which lets CoSpike and CoShining compare whole boards with
    /// SequenceEqual and Except.
    /// </summary>
    sealed record Cell(int x, int y, int c, BubbleType t)
    {
        public Point Place => new(x, y);
    }

    /// <summary>The board at first and after each shot, and each shot's way there.</summary>
    sealed class Cycle(List<BubbleData[]> boards, List<List<Vector3>> flights)
    {
        public List<Cell> this[int shots] => [.. boards[shots].Select(cell => new Cell(cell.x, cell.y, cell.c, cell.t))];

        public bool Counts(BubbleType type, params int[] counts) => Counts(cell => cell.t == type, counts);

        /// <summary>
        /// A cycle with more or fewer boards than there are numbers fails too, as SequenceEqual
        /// also compares lengths.
        /// </summary>
        public bool Counts(Func<Cell, bool> wanted, params int[] counts) =>
            boards.Select((_, shots) => this[shots].Count(wanted)).SequenceEqual(counts);

        /// <summary>Whether the shot went up to the wall, and away from it.</summary>
        public bool BouncesOffTheLeftWall(int shot) =>
            flights[shot - 1].Index().MinBy(point => point.Item.X) is var (turn, wall)
            && MathF.Abs(wall.X + TutorialPuzzleCtrl.Geometry.WallX) < 1e-3f
            && flights[shot - 1].Skip(turn).Last().X > wall.X + 1;

        /// <summary>
        /// Shots are numbered from 1, since board 0 is the one before the first. Only places are
        /// compared: a cell that changes its type or colour is not gone, and neither is a shot that
        /// pops where it lands, as it was never on the board before.
        /// </summary>
        public HashSet<Point> Gone(int shot) => [.. Places(shot - 1).Except(Places(shot))];

        /// <summary>
        /// Drops the places that were empty at first, so that a lesson can name the whole reach of
        /// a blast and still compare it with Gone.
        /// </summary>
        public IEnumerable<Point> FilledOf(IEnumerable<Point> cells) => cells.Intersect(Places(0));

        /// <summary>
        /// For CoWaterBalloon this falls from 5 to 1: the burst leaves the plain bubbles around (3,
        /// 2) in a single colour.
        /// </summary>
        public int ColorsAround(int shots) => this[shots]
            .Where(cell => cell.t == Normal && Coordinate.GetNeighbor2Points(new(3, 2), 2).Contains(cell.Place))
            .DistinctBy(cell => cell.c).Count();

        /// <summary>The colours round the middle of line 2, clockwise from the upper left.</summary>
        public string Ring(int shots) => string.Concat(
            new Point[] { new(2, 1), new(3, 1), new(4, 2), new(3, 3), new(2, 3), new(2, 2) }
                .Select(place => this[shots].Find(cell => cell.Place == place) is { } cell ? $"{(BubbleColor)cell.c}"[0] : '.'));

        IEnumerable<Point> Places(int shots) => boards[shots].Select(cell => cell.Cell);
    }
}
