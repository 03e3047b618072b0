using PrismDrift.Board;
using PrismDrift.Screens;
using PrismDrift.Tutorial;

namespace PrismDrift.Playtest;

/// <summary>A demo board alone, without its popup, and a watcher of what it shows.</summary>
public sealed class DemoRig : IDisposable
{
    public DemoRig(int seed = 1)
    {
        Game = new TestGame(new TestSetup { Seed = seed });
        var scene = new Node("Rig");
        Director.dataManager = scene.Add<DataManager>();
        Director.flurryHelper = scene.Add<FlurryHelper>();
        Director.LoadData();
        Demo = scene.Child("Demo").At(0, 3).Add<TutorialPuzzleCtrl>();
    }

    public TestGame Game { get; }

    public TutorialPuzzleCtrl Demo { get; }

    public BubbleData[] Cells => [.. Demo.grid.GetRemainBubbles().Select(bubble => bubble.bubbleInfo.Copy())];

    /// <summary>
    /// From a fresh board to the next: the cells at first and as each shot has left them, and the way that each shot went
    /// through the board.
    /// </summary>
    public (List<BubbleData[]> Boards, List<List<Vector3>> Flights) WatchCycle(int shots)
    {
        List<BubbleData[]> boards = [Cells];
        List<List<Vector3>> flights = [];
        for (var shot = 0; shot < shots; shot++)
        {
            Game.RunUntil(() => !Demo.hand.IsActive);
            List<Vector3> flight = [];
            BubbleData[] latest;
            do
            {
                latest = Cells;
                if (Demo.shooter is { } flying)
                    flight.Add(flying.Node.LocalPosition);
                Game.Step();
            }
            while (!Demo.hand.IsActive);
            boards.Add(latest);
            flights.Add(flight);
        }
        return (boards, flights);
    }

    public void Dispose() => Game.Dispose();
}
