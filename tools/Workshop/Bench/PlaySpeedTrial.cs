using System.Diagnostics;
using PrismDrift.Playtest;

namespace PrismDrift.Workshop;

/// <summary>
/// The robot plays shipped levels through the real controller and pointer with nothing drawn, on one thread, as the level
/// work does on each of its cores.
/// </summary>
static class PlaySpeedTrial
{
    /// <summary>Every ninth level, so that every kind of board and blocker comes round.</summary>
    const int Stride = 9;

    /// <summary>The level work needs a core to play at least 500 times as fast as a player.</summary>
    const double LeastSpeed = 500;

    /// <param name="folder">Where the episode files are; the working copy's folder if none is given.</param>
    /// <exception cref="PlaytestException">The game would refuse a level, or cannot read an episode.</exception>
    public static IEnumerable<Result> Run(string? folder = null)
    {
        var episodes = Enumerable.Range(1, LevelDesigner.EpisodeCount).Select(episode => EpisodeFiles.Load(episode, folder)).ToList();
        if (episodes.SelectMany(episode => episode.Faults).ToList() is [var first, .. var others])
            throw new PlaytestException(others.Count == 0 ? first : $"{first} (and {others.Count} more faults)");
        var levels = episodes.SelectMany(episode => episode.Levels).Where(level => level.levelNumber % Stride == 1).ToArray();
        using var rig = new PuzzleRig(new TestSetup { Seed = 1 });
        var robot = new Robot(rig.Game, rig.Puzzle);
        long frames = 0;
        rig.Game.Stepped += () => frames++;

        var watch = Stopwatch.StartNew();
        foreach (var level in levels)
        {
            rig.Play(level);
            robot.PlayOut();
            rig.Settle();
        }

        double played = frames * (double)Stage.FrameSeconds;
        return
        [
            new($"A second of the robot's play on {levels.Length} levels, nothing drawn", watch.Elapsed.TotalMilliseconds / played,
                "ms", 1000 / LeastSpeed),
            new("The same as times real time", played / watch.Elapsed.TotalSeconds, "x"),
        ];
    }
}
