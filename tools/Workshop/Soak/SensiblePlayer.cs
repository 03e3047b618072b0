using PrismDrift.Playtest;
using PrismDrift.Screens;
using PrismDrift.Tutorial;

namespace PrismDrift.Workshop;

/// <summary>Wants to play. Uses the pointer alone, and only on what plainly leads on: no back key, no restart.</summary>
sealed class SensiblePlayer(TestGame game, Random random)
{
    const float PatienceSeconds = 120;
    const float GlanceSeconds = 0.4f;

    /// <summary>It gives up shooting blindly after about so many shots, as it must on a board where none can land.</summary>
    const int LongestBlindRun = 100;

    // Buttons, the most promising first.
    static readonly string[] WaysOut = ["Close", "Accept", "Claim", "Get", "Restart", "OK", "Full", "Small"];
    static readonly string[] WaysToPlay = ["Resume", "Next", "Retry", .. WaysOut, "glyph_up", "glyph_down"];
    static readonly string[] WaysToTheMap = ["Quit", .. WaysOut, "Pause"];

    Robot? robot;

    TutorialPopup Tutorial => field ??= game.Stage.Root.GetAll<TutorialPopup>(includeInactive: true).Single();

    Robot Robot => robot ??= new Robot(game, game.Puzzle, random.Next());

    bool IsUndisturbed => game.Page() is { InputEnabled: true } && NRPopupManager.CurrentPopup == null && game.Stage.Modal == null;

    bool IsInPlay => IsUndisturbed && game.Page() is PlayPage && !Robot.IsOver && !Tutorial.IsLive;

    /// <summary>Gets from wherever the game is to a shot, and fails if there is no way.</summary>
    public void FireAShot() => Persist(() => IsInPlay && Robot.CanShoot && Robot.TryShoot(), GoOn);

    /// <summary>The same for the map.</summary>
    public void LeaveForTheMap() => Persist(() => IsUndisturbed && game.Page() is LevelPage,
        () => TryClick(game.Page() is LevelPage ? WaysOut : WaysToTheMap));

    /// <summary>Takes one step towards playing, if the screen offers one.</summary>
    public void GoOn()
    {
        if (game.Page() == null || TryClick([$"Level {Director.GetLastOpenedLevel().levelNumber}", .. WaysToPlay]))
            return;

        // The current level may lie just out of sight, where no arrow points to it yet.
        if (IsUndisturbed && game.Page() is LevelPage)
            game.TurnWheel(game.Stage.ScreenSize / 2, random.Next(-10, 11));
    }

    /// <summary>Waits for the next turn and shoots. False when something else comes first, such as the level's end.</summary>
    public bool TryShoot() => AwaitTurn() && Robot.TryShoot() && IsInPlay;

    /// <summary>The same without aiming, and at times without waiting for the last turn to end.</summary>
    public bool TryShootBlindly()
    {
        if (!AwaitTurn(isHasty: random.OneIn(2)))
            return false;
        game.Click(game.TouchPoint(game.Puzzle, random.Next(15, 166)));
        game.Step(2);
        return IsInPlay && random.Next(LongestBlindRun) > 0;
    }

    bool AwaitTurn(bool isHasty = false)
    {
        game.RunUntil(() => !IsInPlay || Robot.CanShoot || (isHasty && game.Puzzle.CanAim), PatienceSeconds, "a turn");
        return IsInPlay;
    }

    void Persist(Func<bool> isThere, Action step)
    {
        for (float waited = 0; !isThere(); waited += GlanceSeconds)
        {
            if (waited > PatienceSeconds)
            {
                throw new PlaytestException($"A dead end at [{game.Whereabouts()}], "
                    + $"with these to click: {string.Join(", ", game.Clickables().Select(node => node.Name))}");
            }

            step();
            game.Run(GlanceSeconds);
        }
    }

    /// <summary>Now and then tries a less promising button, in case the best one does nothing yet.</summary>
    bool TryClick(string[] names)
    {
        var buttons = game.Clickables();
        List<Node> ways = [.. names.SelectMany(name => buttons.Where(button => button.Name == name))];
        if (ways.Count > 0)
            game.Click(random.OneIn(4) ? random.Pick(ways) : ways[0]);
        return ways.Count > 0;
    }
}
