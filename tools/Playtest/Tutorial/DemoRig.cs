/*
 * Sets up a tutorial board in a game that has begun no scene, and steps it by way of DemoWatch to
 * see the boards and flights of a whole demo cycle.
 */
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
        // The constructor of TestGame begins no scene, so the helpers that Director holds are put
        // in place here, before LoadData.
        var scene = new Node("Rig");
        Director.dataManager = scene.Add<DataManager>();
        Director.flurryHelper = scene.Add<FlurryHelper>();
        Director.LoadData();
        Demo = scene.Child("Demo").At(0, 3).Add<TutorialPuzzleCtrl>();
    }

    public TestGame Game { get; }

    public TutorialPuzzleCtrl Demo { get; }

    public BubbleData[] Cells => Demo.Cells();

    /// <inheritdoc cref="DemoWatch.WatchCycle"/>
    public (List<BubbleData[]> Boards, List<List<Vector3>> Flights) WatchCycle(int shots) => Game.WatchCycle(Demo, shots);

    public void Dispose() => Game.Dispose();
}
