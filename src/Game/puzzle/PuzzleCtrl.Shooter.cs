using PrismDrift.Board;

namespace PrismDrift.Puzzle;

public sealed partial class PuzzleCtrl
{
    const float nextScale = 0.8f;
    const float ChangeSeconds = 0.3f, GrowSeconds = 0.15f;

    /// <summary>How far two bubbles that change places keep out of each other's way.</summary>
    static readonly Vector3 detour = new(0.2f, 0.2f, 0);

    ShooterColors shooterColors = null!;
    BallChangeState ballChangeState;
    Tween? shooterMotion;

    /// <summary>The current bubble; hidden while a booster is loaded or no move is left.</summary>
    public Bubble? shooter { get; private set; }

    public Bubble? nextShooter { get; private set; }

    /// <summary>What was fired, until its landing has been settled.</summary>
    public Bubble? moveShooter { get; private set; }

    bool IsShooterAtRest => shooterState == ShooterState.Stay && ballChangeState == BallChangeState.None;

    /// <summary>Swaps the current and the next bubble.</summary>
    public void BallChange()
    {
        if (State != GAMESTATE.PLAY || !IsShooterAtRest || itemShooter is not null || nextShooter is not { Node.IsActive: true })
            return;
        NRSound.Play("sfx_ingame_bubble_switch");
        HideAim();
        (shooter, nextShooter) = (nextShooter, shooter);
        AddTrip(MoveUp(), nextShooter!, nextPosition, -detour, nextScale);
        onItemReset?.Invoke();
    }

    static BubbleData Plain(int color) => new(0, 0, color, BubbleType.Normal);

    /// <summary>Forgets the shooter's bubbles, which the caller gives back with the other loose ones.</summary>
    void InitShooter()
    {
        StopShooterMotion();
        shooterState = ShooterState.None;
        (shooter, nextShooter, moveShooter, itemShooter, isBoosterMoveLent) = (null, null, null, null, false);
    }

    void StopShooterMotion()
    {
        shooterMotion?.Kill();
        StopRoutine(BoosterMotion);
        shooter?.Node.KillTweens();
        nextShooter?.Node.KillTweens();
        ballChangeState = BallChangeState.None;
    }

    /// <summary>Fills the shooter for the next shot.</summary>
    void GenerateShooter(bool startGame)
    {
        if (itemShooter is not null)
        {
            ItemCancel(isCancel: false);
            return;
        }

        var (colors, required) = shooterColors.Choices();
        if (nextShooter is null)
        {
            CreateShooter(colors, required);
        }
        else
        {
            (shooter, nextShooter) = (nextShooter, null);
            MoveUp();
        }
        CreateNextShooter(startGame, colors, required);
        ShowShooters();
        CheckRemainShooter();
    }

    void CreateShooter(List<int> colors, int? requiredColor = null) =>
        shooter = NewShooterBubble(Plain(shooterColors.Next(colors, requiredColor)), currentPosition);

    void CreateNextShooter(bool startGame, List<int> colors, int? requiredColor = null)
    {
        if (nextShooter is not null)
            NRPool.Abandon(nextShooter);
        var color = shooterColors.Next(colors, requiredColor == shooter?.bubbleInfo.c ? null : requiredColor);
        nextShooter = NewShooterBubble(Plain(color), nextPosition);
        if (startGame)
            nextShooter.Node.SetScale(Coordinate.sizeX * nextScale);
        else
            nextShooter.Node.SetScale(0).TweenScale(Coordinate.sizeX * nextScale, GrowSeconds);
    }

    Bubble NewShooterBubble(BubbleData record, Node place)
    {
        var bubble = NRPool.GetItem<Bubble>(shooterBoard);
        bubble.Node.SetScale(Coordinate.sizeX).Name = "shooter";
        bubble.Node.LocalPosition = place.LocalPosition;
        bubble.SetData(record);
        return bubble;
    }

    /// <summary>A bubble shows only while there is a move for it.</summary>
    void ShowShooters()
    {
        shooter?.Node.SetActive(RemainCount > 0);
        nextShooter?.Node.SetActive(RemainCount > 1);
    }

    /// <summary>Gives a new colour to a waiting bubble whose own has left the board.</summary>
    void CheckRemainShooter()
    {
        if (!grid.HasBubble())
            return;
        var colors = shooterColors.Remaining();
        foreach (var bubble in (Bubble?[])[shooter, nextShooter])
        {
            if (bubble is not null && !colors.Contains(bubble.bubbleInfo.c))
                bubble.SetData(Plain(shooterColors.Draw(colors)));
        }
    }

    /// <summary>Brings the current bubble up from the next one's place. The shooter takes no input until it is there.</summary>
    Sequence MoveUp()
    {
        var motion = new Sequence(this);
        AddTrip(motion, shooter!, currentPosition, detour, 1);
        ballChangeState = BallChangeState.Change;
        shooterMotion = motion.Then(() => ballChangeState = BallChangeState.None);
        return motion;
    }

    void AddTrip(Sequence motion, Bubble bubble, Node place, Vector3 bend, float scale)
    {
        var middle = (currentPosition.LocalPosition + nextPosition.LocalPosition) / 2 + bend;
        motion.Insert(0, bubble.Node.TweenLocalPath([middle, place.LocalPosition], ChangeSeconds));
        motion.Insert(0, bubble.Node.TweenScale(Coordinate.sizeX * scale, ChangeSeconds));
    }
}
