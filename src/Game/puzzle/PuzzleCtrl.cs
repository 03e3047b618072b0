using PrismDrift.Board;

namespace PrismDrift.Puzzle;

/// <summary>
/// Plays one level at a time: owns the board, the shooter, the turn and the score. The play screen drives it through its public
/// operations and hears from it only through its events.
/// </summary>
public sealed partial class PuzzleCtrl : Singleton<PuzzleCtrl>
{
    /// <summary>Stands for the shooter's bubble where a cell is asked for.</summary>
    public static readonly Point ShooterCell = new(-1, -1);

    // The parts of the screen's display that the controller drives. They are handed over before the first level is loaded.
    public Node canvas = null!;
    public Label scoreText = null!;
    public BubbleProgress scoreProgress = null!;
    public ComboProgress firecrackerComboProgress = null!;
    public Mission mission = null!;

    /// <summary>The booster buttons, which are hidden while a booster is loaded.</summary>
    public Node itemForm = null!;

    public bool isUnlockBomb, isUnlockLineBurster, isUnlockRainbow, isUnlockFirecracker;
    public ShooterState shooterState;

    /// <summary>The continues taken in this attempt, as the screen counts them.</summary>
    public int tryCount;

    public event Action<int>? onRemainCount;
    public event Action<int>? onMoveLeft;

    /// <summary>Plus and minus bubbles changed the moves by this much.</summary>
    public event Action<int>? onRemainPlusMinusEffect;

    /// <summary>A bonus bubble was sent up, and so many are still to come.</summary>
    public event Action<int>? onClearRemainCount;

    /// <summary>A shot has settled and dropped so many bubbles.</summary>
    public event Action<int>? onPraise;
    public event Action<int>? onShowTutorial;

    /// <summary>The player should be pointed to the booster with this item id.</summary>
    public event Action<string>? onShowItemTutorial;
    public event Action<string>? onUseItem;
    public event Action<ScoreInfo>? onPuzzleClear;
    public event Action<ScoreInfo>? onPuzzleFail;

    /// <summary>The board has nearly slid into place.</summary>
    public event Action? onPuzzleReady;

    /// <summary>What the booster buttons should show may have changed.</summary>
    public event Action? onItemReset;
    public event Action? onBoosterFirecracker;
    public event Action? onClearAnimation;

    /// <summary>For a screen that would show combos itself. It is not raised: the controller shows them on the board.</summary>
    public Action<int>? onCombo;

    public LevelData currentLevel { get; private set; } = null!;

    public ScoreInfo scoreInfo { get; private set; } = new();

    public GAMESTATE State { get; internal set; }

    /// <summary>The moves left.</summary>
    public int RemainCount { get; private set; }

    /// <summary>The plain bubbles landed in this attempt.</summary>
    public int MoveCount { get; private set; }

    BoardCondition Conditions => currentLevel.boardCondition;

    /// <summary>The objects of the bubbles in these cells, in order. Empty cells are left out.</summary>
    public List<Node> GetGridPointsObjects(IEnumerable<Point> points) =>
        [.. points.Select(point => point == ShooterCell ? shooter : grid.Get(point)).OfType<Bubble>()
            .Select(bubble => bubble.Node)];

    public void UpdateColorblindness()
    {
        shooter?.UpdateColorblindness(false);
        nextShooter?.UpdateColorblindness(false);
        grid.UpdateColorblindness();
    }
}
