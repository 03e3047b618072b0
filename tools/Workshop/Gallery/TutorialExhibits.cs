/*
 * Opens each tutorial at its level and photographs it, and for full-size ones also plays the
 * demonstration. The script in Demonstration supplies the timing: pictures are taken at set
 * moments of each shot, cropped to the same window and joined into a sheet with one row per shot.
 */
using PrismDrift.Playtest;
using PrismDrift.Tutorial;
using SkiaSharp;

namespace PrismDrift.Workshop;

/// <summary>Each tutorial over its level, and its demonstration as a row of frames for each shot.</summary>
static class TutorialExhibits
{
    /// <summary>From frame to frame, starting with the end of the aim. They fit into the shortest wait after a shot.</summary>
    static readonly float[] Gaps = [0.25f, 0.15f, 0.2f, 0.3f];

    static readonly SKRectI Window = SKRectI.Create(100, 148, 440, 448);

    /// <summary>
    /// A tutorial may have several rows, and its row with step 0 stands for it. The number is
    /// padded to four digits, so level 9 becomes level0009.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
    [
        .. TutorialInfo.actionTutorials.Where(row => row.step == 0)
            .Select(row => new Exhibit($"tutorials/level{row.num:D4}", frame => Draw(frame, row))),
        new("tutorials/hand-hint", DrawHandHint),
    ];

    static void Draw(Frame frame, TutorialInfo.Tutorial row)
    {
        using var game = TestGame.Resume(new SavedGame(row.num - 1));
        var demo = game.OpenTutorial(row.num).tutorialPuzzleCtrl;
        game.Run(0.8f);
        frame.Shoot(game);
        // Other kinds of popup have no demonstration to play, so the single picture is all they
        // get.
        if (row.popupType != "full")
            return;

        demo.PlayTutorial(row.routineName);
        List<SKBitmap> pictures = [];
        foreach (var shot in Demonstration.All[Demonstration.IndexOf(row.routineName)].Shots)
        {
            // Lines the clock up with the shooter before each shot, so that small delays do not
            // add up over the script.
            game.RunUntil(() => demo.shooterState == Puzzle.ShooterState.Stay);
            // Six pictures per shot, the first 0.05 seconds before the aim ends. The four gaps add
            // up to 0.9, so Settle must be at least that long. With Aim 1 and Settle 1.2, the
            // waits are 0.95, 0.25, 0.15, 0.2, 0.3 and 0.3.
            foreach (var gap in (float[])[shot.Aim - 0.05f, .. Gaps, shot.Settle - Gaps.Sum()])
            {
                game.Run(gap);
                pictures.Add(PhotographWindow(game));
            }
        }

        // The column count equals the pictures per shot, the gaps and one at either end, and must
        // change with them.
        using var sheet = Pictures.Sheet(pictures, Gaps.Length + 2);
        frame.Save(sheet, "demo");
        pictures.ForEach(picture => picture.Dispose());
    }

    /// <summary>
    /// The subset shares the pixels of the full photograph, which stay alive through it after the
    /// photograph is disposed. The caller disposes the result.
    /// </summary>
    static SKBitmap PhotographWindow(TestGame game)
    {
        using var screen = game.Stage.Photograph();
        var window = new SKBitmap();
        screen.ExtractSubset(window, Window);
        return window;
    }

    static void DrawHandHint(Frame frame)
    {
        using var game = TestGame.Resume(new SavedGame(1));
        game.OpenLevel(2);
        game.RunUntil(game.IsShowing<TutorialTouchArea>);
        game.Run(0.6f);
        frame.Strip(game, 3, 0.7f);
    }
}
