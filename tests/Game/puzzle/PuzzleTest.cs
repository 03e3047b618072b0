using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Tests.Puzzle;

/// <summary>Plays small boards, written as pictures, on the real controller.</summary>
public abstract class PuzzleTest : IDisposable
{
    /// <summary>Twelve lines down the left wall, so that the board scrolls.</summary>
    protected const string Deep = "R\nG\nR\nG\nR\nG\nR\nG\nR\nG\nR\nG";

    protected PuzzleRig Rig { get; } = new();

    protected PuzzleCtrl Puzzle => Rig.Puzzle;

    protected TestGame Game => Rig.Game;

    protected int Score => Puzzle.scoreInfo.score;

    protected (char Current, char? Next) Queue =>
        (Letter(Puzzle.shooter!), Puzzle.nextShooter is { Node.IsActive: true } next ? Letter(next) : null);

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <param name="shots">The colours of the first shots. One that the board lacks is replaced by the game.</param>
    protected static LevelData Level(string picture, string shots = "RRRRRRRR", int moves = 20, int number = 100,
        MissionType mission = MissionType.AllClear, string palette = "RGB") =>
        new()
        {
            levelNumber = number,
            bubbles = BoardPicture.Parse(picture),
            boardCondition = new()
            {
                color = Colors(palette),
                startColor = Colors(shots),
                starScore = [1000, 2000, 4000],
                moveCount = moves,
                mission = mission,
            },
        };

    protected void Play(string picture) => Rig.Play(Level(picture));

    /// <summary>Shoots into a cell, and waits until every pop, fall and change has ended.</summary>
    protected void PlayOut(int x, int y)
    {
        Rig.ShootAt(x, y);
        Game.Run(2.5f);
    }

    /// <summary>Shoots into a cell, and stops in the frame in which the landing is settled.</summary>
    protected void Land(int x, int y)
    {
        Rig.Fire(Rig.AngleTo(x, y));
        Game.RunUntil(() => Puzzle.moveShooter is null);
    }

    protected void Arm(BubbleType booster)
    {
        InventoryData.Gain($"{booster}", 1, "Test");
        Rig.Arm(booster);
    }

    protected void AssertBoard(string picture) => Assert.Equal(BoardPicture.Normalize(picture), Rig.Picture);

    protected static List<T> Record<T>(Action<Action<T>> subscribe)
    {
        List<T> heard = [];
        subscribe(heard.Add);
        return heard;
    }

    static int[] Colors(string letters) => [.. letters.Select(letter => "RGBYPS".IndexOf(letter))];

    static char Letter(Bubble bubble) => "RGBYPS"[bubble.bubbleInfo.c];
}
