using PrismDrift.Playtest;
using PrismDrift.Screens;

namespace PrismDrift.Workshop;

/// <summary>One player's stay with the game, restarts included. All of it follows from the seed.</summary>
sealed class SoakGame(int seed, TimeSpan length)
{
    const int PounceLooks = 80;

    readonly Random random = new(seed);
    World world = null!;
    Watchman watchman = null!;
    TestGame game = null!;
    Monkey monkey = null!;
    SensiblePlayer player = null!;
    long frames;

    /// <summary>Whether the levels are shortened after every start.</summary>
    bool isRushing;

    public int Seed => seed;

    public Reach Reach { get; } = new();

    /// <summary>What was done, when, and on which screen.</summary>
    public List<string> Journal { get; } = [];

    public TimeSpan Played => TimeSpan.FromSeconds(frames * (double)Stage.FrameSeconds);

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
        < 16 => () => monkey.Meddle(random.Next(1, 25)),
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
            if (game.Puzzle.RemainCount <= MovesCounter.Few || game.Puzzle.mission.missionCount <= 3)
                monkey.Meddle(random.Next(3));
        }

        for (int changes = random.Next(4); changes > 0; changes--)
            Pounce();
        if (random.OneIn(2))
            monkey.Browse(random.Next(12));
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
        for (int looks = 0; looks < PounceLooks && game.Whereabouts() == before; looks++)
            game.Step(3);
        game.Step(random.Next(random.Pick([1, 20])));
        monkey.Meddle(random.Next(1, 3));
    }

    void VisitTheMap()
    {
        Note("makes for the map");
        player.LeaveForTheMap();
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
        frames += game.FrameLength;
        if (game.Stage.Failure is { } reason)
            throw new PlaytestException("The game gave up: " + reason);
        if (game.Stage.HasQuit)
            throw new GameHasQuit();
        world.Tick(game);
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
