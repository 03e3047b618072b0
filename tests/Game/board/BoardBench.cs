using PrismDrift.Board;
using PrismDrift.Screens;

namespace PrismDrift.Tests.Board;

/// <summary>A board on a stage with no controller: the test starts the bubbles' routines itself.</summary>
sealed class BoardBench : IDisposable
{
    public static readonly int[] Palette = [0, 1, 2, 3], Groups = [4, 5, 2, 1];

    public BoardBench(string picture = "", GridGeometry? geometry = null, TestSetup? setup = null)
    {
        Game = new TestGame(setup);
        var director = new Node("Director");
        Director.dataManager = director.Add<DataManager>();
        Director.flurryHelper = director.Add<FlurryHelper>();
        Director.LoadData();

        Layer = new Node("Layer");
        Grid = Layer.Child("Board").Add(new BubbleGrid { Geometry = geometry ?? Coordinate.Geometry });
        foreach (var record in BoardPicture.Parse(picture))
            Grid.Create(record, Palette, Groups);
        Grid.SetBigBubbles();
    }

    public TestGame Game { get; }
    public Node Layer { get; }
    public BubbleGrid Grid { get; }

    /// <summary>What the routines have reported to <see cref="Record"/>, and when.</summary>
    public List<(Bubble? Bubble, int Score, double Time)> Reports { get; } = [];

    public string Picture => BoardPicture.Print(Grid.GetRemainBubbles().Select(bubble => bubble.bubbleInfo));

    public Bubble this[int x, int y] => Grid.Get(x, y)!;

    public static string Cells(IEnumerable<Point> cells) => string.Join(' ', cells.Select(cell => $"{cell.x},{cell.y}"));

    public static string Cells(IEnumerable<Bubble> bubbles) => Cells(bubbles.Select(bubble => bubble.Cell));

    /// <summary>The pictures that a bubble shows, from the back to the front.</summary>
    public static string Look(Bubble bubble) => string.Join(' ',
        new[] { bubble.bubbleIn, bubble.sprite, bubble.sprite2 }
            .Where(layer => layer.IsLive).Select(layer => layer.Sprite?.Name));

    public void Record(Bubble? bubble, int score) => Reports.Add((bubble, score, Game.Stage.Time));

    public void Start(IEnumerator<Wait> routine) => Grid.StartRoutine(routine);

    public void Play(IEnumerator<Wait> routine, float seconds = 2)
    {
        Start(routine);
        Game.Run(seconds);
    }

    public List<T> Showing<T>() where T : Component => Layer.GetAll<T>();

    /// <summary>Gives a bubble back and takes the same object again, as a plain blue one in another cell.</summary>
    public void Reuse(Bubble bubble)
    {
        Grid.Destroy(bubble.Cell);
        NRPool.Abandon(bubble);
        Game.Step();
        Assert.Same(bubble, Grid.Create(new BubbleData(9, 0, (int)BubbleColor.Blue, BubbleType.Normal)));
    }

    public void Dispose() => Game.Dispose();
}
