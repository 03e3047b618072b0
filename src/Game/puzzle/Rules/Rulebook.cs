using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>
/// One board as the rules see it. The rules themselves are written once, in the small classes that take a rulebook; a subclass
/// says only how its board differs. Left alone, the hooks describe a board that keeps no score.
/// </summary>
public abstract class Rulebook
{
    protected Rulebook(Component host, BubbleGrid grid)
    {
        (Host, Grid) = (host, grid);
        Search = new MatchSearch(this);
        Areas = new BlastAreas(this);
        Reactions = new PopReactions(this);
        Falls = new Falls(this);
    }

    /// <summary>Runs every routine that the rules start, so that stopping its routines stops the board.</summary>
    public Component Host { get; }

    public BubbleGrid Grid { get; }

    public MatchSearch Search { get; }

    public BlastAreas Areas { get; }

    public PopReactions Reactions { get; }

    public Falls Falls { get; }

    public Random Random => Host.Stage.Random;

    /// <summary>The bubbles whose reaction is decided and has not ended yet.</summary>
    public abstract List<Bubble> Pending { get; }

    /// <summary>Honey does not spread in a move that removed some.</summary>
    public bool didRemoveHoney { get; set; }

    /// <summary>The time between two rings of a popping group.</summary>
    public abstract float StepSeconds { get; }

    /// <summary>Where a shot starts, in the world.</summary>
    public abstract Vector3 Muzzle { get; }

    public abstract Vector3 AimDirection { get; }

    /// <summary>The height and depth at which falls end, in the world.</summary>
    public abstract Vector3 Floor { get; }

    /// <summary>The colours of new and shining bubbles.</summary>
    public abstract IReadOnlyList<int> Palette { get; }

    /// <summary>The line at which a rotating firecracker's diagonal ends.</summary>
    public virtual int TopLine => 0;

    /// <summary>What a pop's points are multiplied by.</summary>
    public virtual int Combo => 1;

    /// <summary>Whether melting ice and a white bubble that fills stay pending, and so hold back the drop.</summary>
    public virtual bool WaitsForConversions => true;

    /// <summary>Whether a block that reacts touches what lies round all of it, or only round its anchor.</summary>
    public virtual bool TouchesRoundBlocks => true;

    /// <summary>Whether what falls keeps behind the board, each line of suns and ice at a depth of its own.</summary>
    public virtual bool FallsInLayers => true;

    /// <summary>Whether a pop or a broken stone whose bubble has gone by its end is an error, as a broken chain always is.</summary>
    public virtual bool ReportsEveryGonePop => false;

    /// <summary>The world x of the left and right wall.</summary>
    public float minX => Grid.Node.Position.X - Grid.Geometry.WallX;

    public float maxX => Grid.Node.Position.X + Grid.Geometry.WallX;

    /// <summary>How long a fired firecracker takes to reach a line.</summary>
    public abstract float FirecrackerDelay(int line);

    /// <summary>The colours that paint and water balloons give.</summary>
    public virtual List<int> SplashColors() => [.. Palette];

    /// <summary>Whether a water or octopus balloon leaves alone a plain bubble that it reaches.</summary>
    public virtual bool Spares(BubbleType balloon, Bubble target) =>
        Pending.Contains(target) || (balloon == BubbleType.OctopusBalloon && ColorCode.IsPair(target.bubbleInfo.c));

    public virtual int ColorForWhite(Bubble hitter) => hitter.bubbleInfo.c;

    /// <summary>When a cloud clears that was touched at <paramref name="touchTime"/>.</summary>
    public virtual float CloudDelay(Bubble cloud, float touchTime) => touchTime;

    /// <summary>Makes a bubble pending. One that <paramref name="countsForCombo"/> makes the shot a scoring one.</summary>
    public void Expect(Bubble bubble, bool countsForCombo = true)
    {
        if (Pending.Contains(bubble))
            return;
        Pending.Add(bubble);
        if (countsForCombo)
            OnMatched(bubble);
    }

    /// <summary>
    /// Counts a bubble towards the quests; false when none wants it. The colour is -1 where it does not matter.
    /// </summary>
    public virtual bool Report(Bubble bubble, BubbleType type, int color = -1) => false;

    /// <summary>Offers an animal or a seasonal treat that has left the board. True takes it over, give-back included.</summary>
    public virtual bool TryCollect(Bubble bubble, int points) => false;

    public virtual void AddScore(int points) { }

    public virtual void AddMoves(int change) { }

    /// <summary>A bubble is about to fall.</summary>
    public virtual void OnFalling(Bubble bubble) { }

    /// <summary>A fall has ended; the bubble goes back to the pool next.</summary>
    public virtual void OnFallen(Bubble bubble, int points) { }

    protected virtual void OnMatched(Bubble bubble) { }
}
