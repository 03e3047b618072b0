using PrismDrift.Board;
using PrismDrift.Tutorial;

namespace PrismDrift.Playtest;

/// <summary>What a demo board shows, wherever it lies: alone or in its popup.</summary>
public static class DemoWatch
{
    public static BubbleData[] Cells(this TutorialPuzzleCtrl demo) =>
        [.. demo.grid.GetRemainBubbles().Select(bubble => bubble.bubbleInfo.Copy())];

    /// <summary>
    /// From a fresh board to the next: the cells at first and as each shot has left them, and the way that each shot went
    /// through the board.
    /// </summary>
    public static (List<BubbleData[]> Boards, List<List<Vector3>> Flights) WatchCycle(
        this TestGame game, TutorialPuzzleCtrl demo, int shots)
    {
        List<BubbleData[]> boards = [demo.Cells()];
        List<List<Vector3>> flights = [];
        for (var shot = 0; shot < shots; shot++)
        {
            game.RunUntil(() => !demo.hand.IsActive);
            List<Vector3> flight = [];
            BubbleData[] latest;
            do
            {
                latest = demo.Cells();
                if (demo.shooter is { } flying)
                    flight.Add(flying.Node.LocalPosition);
                game.Step();
            }
            while (!demo.hand.IsActive);
            boards.Add(latest);
            flights.Add(flight);
        }
        return (boards, flights);
    }
}
