using PrismDrift.Playtest;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

static class PlayExhibits
{
    public static IEnumerable<Exhibit> All => [new("play/page", DrawPage)];

    static void DrawPage(Frame frame)
    {
        using var game = TestGame.Resume(new SavedGame(25) { Boosters = 2 });
        game.OpenLevel(26);
        game.AwaitPopup<ReadyPopup>();
        frame.Shoot(game, "ready");
        game.RunUntil(() => game.Find<PlayPage>().Puzzle.CanAim);
        game.Click(new Vector2(300, 700));
        game.Run(3);
        game.Press(new Vector2(380, 700));
        frame.Shoot(game);
    }
}
