using PrismDrift.Playtest;
using PrismDrift.Puzzle;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>One player's stay with the game, restarts included. All of it follows from the seed.</summary>
sealed class SoakGame(int seed, TimeSpan length)
{
    /// <summary>The frames for which a good moment to meddle is waited for.</summary>
    const int LongestWatch = 240;

    /// <summary>A mission with so little left may be met by the next shot.</summary>
    const int FewLeft = 12;

    readonly Random random = new(seed);
    World world = null!;
    Watchman watchman = null!;
    TestGame game = null!;
    Monkey monkey = null!;
    SensiblePlayer player = null!;

    /// <summary>Whether the levels are shortened after every start.</summary>
    bool isRushing;

    public int Seed => seed;

    public Reach Reach { get; } = new();

    /// <summary>What was done, when, and on which screen.</summary>
    public List<string> Journal { get; } = [];

    public TimeSpan Played => world.Played;

    /// <summary>What ended it early, if anything did.</summary>
    public string? Fault { get; private set; }

    public void Play()
    {
        try
        {
            (world, watchman, isRushing) = (new World(random), new Watchman(Reach), random.OneIn(2));
            Take(world.LaunchFirst());
            while (Played < length)
                TakeAStep();
            game.Dispose();
        }
        catch (Exception failure)
        {
            Fault = failure is PlaytestException ? failure.Message : failure.ToString();
        }
    }

    void TakeAStep()
    {
        try
        {
            Choose()();
            watchman.Inspect();
        }
        catch (GameHasQuit)
        {
            Restart(isKilled: false);
        }
    }

    Action Choose() => random.Next(100) switch
    {
        _ when isRushing && !world.AreLevelsShort && game.Page() != null => () => Note(world.ShortenLevels(game)),
        < 10 => () => monkey.Meddle(random.Next(1, 25)),
        < 18 => () => monkey.Mash(random.Next(10, 80)),
        < 26 => () => monkey.Browse(random.Next(5, 40)),
        < 40 => Stumble,
        < 50 => VisitTheMap,
        < 56 => PlayAWhile,
        < 68 => () => PlayToTheEnd(player.TryShoot),
        < 80 => () => PlayToTheEnd(player.TryShootBlindly),
        < 84 => Rescue,
        < 87 => () => Note(world.ShortenLevels(game)),
        < 91 => () => Note(world.JumpCalendar()),
        < 93 => () => Note(world.ChangeAds()),
        < 94 => Draw,
        _ => () => Restart(isKilled: random.OneIn(2)),
    };

    /// <summary>The test for a dead end.</summary>
    void Rescue()
    {
        Note("finds the way to a shot");
        player.FireAShot();
        Reach.Add("ways back to a shot");
    }

    void PlayAWhile()
    {
        Rescue();
        Note("plays a few shots");
        for (int shots = random.Next(8); shots > 0 && player.TryShoot(); shots--)
            monkey.Meddle(random.OneIn(3) ? random.Next(1, 4) : 0);
    }

    /// <summary>The moments in which a level ends are the likeliest to go wrong.</summary>
    void PlayToTheEnd(Func<bool> tryShoot)
    {
        Rescue();
        Note("plays on");
        while (tryShoot())
        {
            bool isNearTheEnd = game.Puzzle.RemainCount <= MovesCounter.Few || game.Puzzle.mission.missionCount <= FewLeft;
            if (random.OneIn(isNearTheEnd ? 2 : 12))
                Interrupt();
        }

        for (int changes = random.Next(4); changes > 0; changes--)
            Pounce();
        if (random.OneIn(2))
            monkey.Browse(random.Next(12));
    }

    /// <summary>The buttons answer again once a shot has landed, while the rest of its turn is still to come.</summary>
    void Interrupt()
    {
        var puzzle = game.Puzzle;
        for (int frames = 0; frames < LongestWatch && puzzle.shooterState != ShooterState.Stay; frames++)
            game.Step();
        game.Step(random.Next(random.Pick([1, 10, 40])));
        monkey.Mash(random.Next(1, 4));
        monkey.Browse(random.Next(4));
    }

    /// <summary>Goes the sensible way, and is disturbed at every turn of it.</summary>
    void Stumble()
    {
        for (int turns = random.Next(2, 12); turns > 0; turns--)
        {
            Note("goes on");
            player.GoOn();
            if (random.OneIn(2))
                Pounce();
            else
                monkey.Meddle(1);
        }
    }

    /// <summary>Meddles just after the screen has next changed.</summary>
    void Pounce()
    {
        string before = game.Whereabouts();
        for (int frames = 0; frames < LongestWatch && game.Whereabouts() == before; frames += 2)
            game.Step(2);
        game.Step(random.Next(random.Pick([1, 20])));
        monkey.Mash(random.Next(1, 6));
    }

    void VisitTheMap()
    {
        Note("makes for the map");
        player.LeaveForTheMap();
        monkey.Mash(random.Next(4));
        monkey.Browse(random.Next(30));
    }

    void Draw()
    {
        Note("draws the screen");
        game.Stage.Photograph(0.25f).Dispose();
    }

    void Restart(bool isKilled)
    {
        Note(isKilled ? "is killed" : "quits");
        Reach.Add("restarts");
        if (!isKilled)
            game.Stage.Quit();
        game.Dispose();
        Take(world.Launch());
    }

    void Take(TestGame launched)
    {
        game = launched;
        (monkey, player) = (new Monkey(game, random, Note), new SensiblePlayer(game, random));
        watchman.Watch(game);
        game.Stepped += AfterFrame;
        Note("starts " + world);
    }

    void AfterFrame()
    {
        if (game.Stage.Failure is { } reason)
            throw new PlaytestException("The game gave up: " + reason);
        if (game.Stage.HasQuit)
            throw new GameHasQuit();
    }

    void Note(string step) => Journal.Add($@"{Played:mm\:ss\.ff} {step} [{game.Whereabouts()}]");

    /// <summary>Breaks off whatever step was under way, since no frame may run after a quit.</summary>
    sealed class GameHasQuit : Exception;
}

static class Whereabout
{
    /// <summary>Null while the game is loading.</summary>
    public static NRPageHandler? Page(this TestGame game) =>
        game.Stage.Scenes.CurrentName == GameScenes.Play ? NRPageManager.CurrentPage : null;

    /// <summary>The page, and what is open over it.</summary>
    public static string Whereabouts(this TestGame game)
    {
        string page = game.Page() switch
        {
            null => "loading",
            PlayPage { Puzzle: var puzzle } play =>
                $"level {play.currentLevel.levelNumber} {puzzle.State} {puzzle.shooterState} {puzzle.RemainCount} moves",
            _ => "map",
        };
        var over = game.Stage.Root.GetAll<Component>().Where(Watchman.IsOverlay).Select(overlay => overlay.GetType().Name);
        return string.Join(", ", over.Prepend(page));
    }
}
