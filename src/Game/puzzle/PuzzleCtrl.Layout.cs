using PrismDrift.Board;
using static PrismDrift.Board.FieldParts;

namespace PrismDrift.Puzzle;

// The controller's node stands at the centre of line 0. The board hangs from it, and the shooter stands below.
public sealed partial class PuzzleCtrl
{
    // Pixels from the top of the portrait screen.
    const float LineZeroFromTop = 159, ShooterFromTop = 850;

    // Pixels from the centre of the current bubble.
    const float NextX = 90, NextY = -42;
    const int DotCount = 44;
    const float MarkerDepth = -5;

    /// <summary>Aiming ends this far above the shooter, so that a finger pulled back calls the shot off.</summary>
    const float DeadZone = 1;
    const float TouchAreaWidth = 20;

    TouchBox touchArea = null!;
    Node dropPosition = null!;
    Node nextPosition = null!;

    public BubbleGrid grid { get; private set; } = null!;

    /// <summary>While this is active the shooter takes no input. It shows nothing.</summary>
    public Node playCurtain { get; private set; } = null!;

    /// <summary>The shooter with all that belongs to it. A screen may slide it in, as long as it ends where it was.</summary>
    public Node shooterBoard { get; private set; } = null!;

    public Node currentPosition { get; private set; } = null!;

    /// <summary>The sign between the two bubbles, which also takes the click that swaps them.</summary>
    public Node ballChangeImage { get; private set; } = null!;

    /// <summary>Carries a <see cref="Button"/>, which the screen gives its action.</summary>
    public Node btnCancel { get; private set; } = null!;

    /// <summary>Fits the field between two heights of the world: the centre of line 0, and the centre of the shooter.</summary>
    public void Fit(float topY, float shooterY)
    {
        var height = topY - shooterY;
        Node.Position = Node.Position with { Y = topY };
        shooterBoard.At(0, -height);
        dropPosition.At(0, -height - 1);
        touchArea.Size = new Vector2(TouchAreaWidth, height - DeadZone);
        touchArea.Centre = new Vector2(0, -touchArea.Size.Y / 2);
        firecrackerDestTime = (height / Coordinate.sizeY - BubbleGrid.WindowLines) * FirecrackerSecondsPerLine + constOffsetTime;
    }

    protected override void Build()
    {
        grid = Node.Child("Board").Add<BubbleGrid>();
        touchArea = Node.Add(new TouchBox { Tag = "_PlayTouchArea" });
        playCurtain = Node.Child("PlayCurtain", active: false);
        dropPosition = Spot(Node, "DropPosition", depth: 1);
        BuildShooter();

        rules = new LevelRules(this);
        changes = new TurnChanges(rules);
        aim = new Aim(rules);
        path = new FlightPath(aim);
        Dots = new AimDots(aim, Node.Child("Directions"), DotCount);
        Markers = new AreaMarkers(rules, MarkerDepth, firstColumn: -1);
        Fit(HeightOf(LineZeroFromTop), HeightOf(ShooterFromTop));
    }

    static float HeightOf(float pixelsFromTop) => (Stage.PortraitScreen.Y / 2 - pixelsFromTop) / Stage.PixelsPerUnit;

    void BuildShooter()
    {
        shooterBoard = Node.Child("ShooterBoard");
        Picture(shooterBoard, "shooter_cradle", depth: 0.6f);
        Picture(shooterBoard, "shooter_ring", depth: 0.5f);
        Picture(shooterBoard, "next_ring", NextX, NextY, depth: 0.4f);
        currentPosition = Spot(shooterBoard, "CurrentPosition");
        nextPosition = Spot(shooterBoard, "NextPosition", NextX, NextY);

        ballChangeImage = Picture(shooterBoard, "swap_arrow", 84, 24);
        var swapTarget = Spot(ballChangeImage, "BallChange", -42, -38).Sized(190, 136);
        swapTarget.Add<HitArea>();
        swapTarget.Add(new BallChange(this));

        btnCancel = Picture(shooterBoard, "button_round_red", NextX, NextY, depth: -2).Sized(88, 88);
        Picture(btnCancel, "glyph_close", 0, 3, depth: -0.1f).SetScale(0.62f);
        btnCancel.Add<HitArea>();
        btnCancel.Add<Button>().TargetGraphic = btnCancel.Get<SpriteRenderer>();
        btnCancel.SetActive(false);
    }
}
