using PrismDrift.Board;
using PrismDrift.Puzzle;
using static PrismDrift.Board.FieldParts;

namespace PrismDrift.Tutorial;

/// <summary>
/// The small board on which a tutorial is demonstrated. It plays by the rules of a real level, but keeps no score, and a script
/// takes the player's part. Its node stands at the centre of line 0, in world units and at the world's scale.
/// </summary>
public sealed partial class TutorialPuzzleCtrl : Component
{
    public static readonly GridGeometry Geometry = new(Width: 7, SizeX: 1, SizeY: 0.9f, Lines: 8);

    /// <summary>What random colours are drawn from.</summary>
    public static readonly IReadOnlyList<int> colors = [0, 1, 2, 3, 4];

    const float ShooterY = -5.6f, FloorY = -6.2f;

    /// <summary>The origin of the scripts' hand spots. From here the bounce meets the wall near line 3.</summary>
    const float HandOriginY = -3;
    const float HandDepth = -3, MarkerDepth = -1;
    const int DotCount = 16;

    DemoRules rules = null!;
    DemoChanges changes = null!;
    Node muzzle = null!, dropPosition = null!;
    int shooterIndex;

    public BubbleGrid grid { get; private set; } = null!;

    /// <summary>What the shooter aims at.</summary>
    public Node hand { get; private set; } = null!;

    public LevelData level { get; set; } = new();

    /// <summary>The bubble in the shooter or in the air.</summary>
    public Bubble? shooter { get; private set; }

    /// <param name="shooterInfo">The first shot; none is a plain bubble of the level's first start colour.</param>
    public void GenerateBoard(BubbleData? shooterInfo)
    {
        Init();
        var resolver = new CellResolver(colors, groupColors: colors, Stage.Random);
        foreach (var record in level.bubbles)
            grid.Create(resolver.Resolve(record));
        grid.SetBigBubbles();
        shooterIndex = -1;
        NextShooter(shooterInfo);
    }

    /// <param name="shooterInfo">None is a plain bubble of the level's next start colour.</param>
    public void NextShooter(BubbleData? shooterInfo)
    {
        shooterIndex++;
        isDropTime = false;
        shooter = NRPool.GetItem<Bubble>(grid.Node);
        shooter.Node.Name = "shooter";
        shooter.Node.SetScale(Geometry.SizeX).LocalPosition = muzzle.LocalPosition;
        shooter.SetData(shooterInfo ?? new(0, 0, level.boardCondition.startColor[shooterIndex], BubbleType.Normal));
    }

    /// <summary>
    /// Empties the board and cuts short what is happening on it. Only what still hangs under the board is given back: what
    /// has gone to the pool already may be part of the real level by now.
    /// </summary>
    public void Init()
    {
        rules.Host.StopAllRoutines();
        _matchBubbles.Clear();
        HideAim();
        grid.Init();
        Leftovers.Sweep(grid.Node, grid);
        Leftovers.Sweep(Node, grid);
        (shooter, shooterState, prevShooterDirection, isDropTime) = (null, ShooterState.None, null, false);
    }

    /// <summary>Ends the demonstration and destroys all that it has used.</summary>
    public void Destroy()
    {
        StopAllRoutines();
        hand.SetActive(false).KillTweens();
        Init();
        foreach (var child in grid.Node.Children.ToArray())
            child.DestroyNow();
    }

    protected override void Build()
    {
        grid = Node.Child("Board").Add(new BubbleGrid { Geometry = Geometry });
        muzzle = Node.Child("Muzzle").At(0, ShooterY);
        Picture(muzzle, "shooter_cradle", depth: 0.6f).SetScale(0.54f);
        Picture(muzzle, "shooter_ring", depth: 0.5f);
        dropPosition = Spot(Node, "DropPosition", depth: 1).At(0, FloorY);

        hand = Node.Child("HandOrigin").At(0, HandOriginY).Child("Hand", active: false);
        Picture(hand, "hand").SetScale(0.64f).Rotation = 12;

        rules = new DemoRules(this);
        changes = new DemoChanges(rules);
        aim = new DemoAim(rules);
        path = new FlightPath(aim) { SoundsBounces = false };
        Dots = new AimDots(aim, Node.Child("Directions"), DotCount);
        Markers = new AreaMarkers(rules, MarkerDepth, firstColumn: 0);
    }

    protected override void OnEnable() => shooterState = ShooterState.None;
}
