/*
 * Photographs boosters and rising texts under controlled conditions. A booster is fired in a real
 * level: the item shooter is loaded, aimed by a held touch, released, and followed from the moment
 * of the match. The texts need no level; they are taken from the pool and laid out in a grid on
 * the bare Showcase stage, then photographed together.
 */
using PrismDrift.Board;
using PrismDrift.Playtest;
using PrismDrift.Puzzle;

namespace PrismDrift.Workshop;

/// <summary>Each booster as it is aimed and as it goes off, and the texts that rise from the board.</summary>
static class PuzzleExhibits
{
    const int Level = 45;

    /// <summary>
    /// Four columns and three rows of these cells give a stage of 800 by 450 pixels.
    /// </summary>
    static readonly Vector2 TextCell = new(200, 150);

    /// <summary>
    /// The angle is handed to TouchPoint, which turns it into the place to touch.
    /// </summary>
    static readonly (BubbleType Type, float Angle)[] Shots =
        [(BubbleType.Bomb, 100), (BubbleType.LineBurster, 35), (BubbleType.Rainbow, 85), (BubbleType.Firecracker, 70)];

    public static IEnumerable<Exhibit> All =>
    [
        .. Shots.Select(shot => new Exhibit($"puzzle/{shot.Type}", frame => DrawBooster(frame, shot.Type, shot.Angle))),
        new("puzzle/pop-ups", DrawPopUps),
    ];

    static void DrawBooster(Frame frame, BubbleType booster, float angle)
    {
        using var game = TestGame.Resume(new SavedGame(Level - 1) { Boosters = 2 });
        game.OpenLevel(Level);
        game.AwaitTurn();
        game.Puzzle.CreateItemShooter(booster, isActiveCancle: true);
        // Loading the booster changes the shooter, so the turn is awaited a second time before
        // aiming.
        game.AwaitTurn();
        game.Press(game.TouchPoint(game.Puzzle, angle));
        frame.Shoot(game, "aimed");
        game.Release();
        // The flight takes a different time for each angle. Waiting for the match state makes the
        // strip start at the hit.
        game.RunUntil(() => game.Puzzle.Pump.State == PUMP_STATE.MATCH);
        frame.Strip(game, 8, 0.15f, scale: 0.5f, columns: 4);
    }

    static void DrawPopUps(Frame frame)
    {
        using var game = Showcase.Open(TextCell * new Vector2(4, 3));
        // Combos 3 to 10 fill the upper two rows: i = 5 goes to column 1, row 1 and shows combo 8.
        for (var i = 0; i < 8; i++)
            Take<ComboScore>(i % 4, i / 4).Play(combo: i + 3);
        Take<Score>(0, 2).SetData("120");
        Take<PlusMinus>(1, 2).SetData(BubbleType.Plus);
        Take<PlusMinus>(2, 2).SetData(BubbleType.Minus);
        Take<RemainPlusMinus>(3, 2).SetData(-2);
        game.Run(0.3f);
        frame.Shoot(game);

        // Cell reads the size of the current stage, so the showcase must be open first. Column 0,
        // row 0 becomes (-300, 150), measured from the middle with y upwards.
        static T Take<T>(int column, int row) where T : RisingPopUp =>
            NRPool.GetItem<T>(Showcase.Spot(Showcase.Cell(column, row, TextCell)));
    }
}
