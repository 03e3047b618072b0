using PrismDrift.Board;

namespace PrismDrift.Puzzle;

public sealed partial class PuzzleCtrl
{
    const string BoosterMotion = nameof(BoosterMotion);
    const int SwapTutorialLevel = 3, ShotsBeforePrompt = 3;

    Bubble? itemShooter;

    /// <summary>A loaded booster adds the move that its landing spends. This is set between the two.</summary>
    bool isBoosterMoveLent;

    /// <summary>Shots counted towards the next prompt of a level that teaches something.</summary>
    int commonShootCount;

    public static int GetUnlockLevel(string item) =>
        (Booster.All.FirstOrDefault(booster => booster.Item == item) ?? Booster.Rainbow).UnlockLevel;

    /// <summary>The loaded booster; <see cref="BubbleType.Normal"/> when there is none.</summary>
    public BubbleType CurrentItemType() => itemShooter?.Type ?? BubbleType.Normal;

    public void BallBomb(bool isActiveCancle) => CreateItemShooter(BubbleType.Bomb, isActiveCancle);

    public void BallFirecracker(bool isActiveCancle) => CreateItemShooter(BubbleType.Firecracker, isActiveCancle);

    public void BallLineBurster(bool isActiveCancle) => CreateItemShooter(BubbleType.LineBurster, isActiveCancle);

    public void BallRainbow(bool isActiveCancle) => CreateItemShooter(BubbleType.Rainbow, isActiveCancle);

    /// <summary>Loads a booster in place of the shooter's bubbles. It costs nothing until it is fired.</summary>
    /// <param name="isActiveCancle">Whether the player may take it out again.</param>
    public void CreateItemShooter(BubbleType booster, bool isActiveCancle)
    {
        if (!IsShooterAtRest || RemainCount <= 0 || State == GAMESTATE.FINAL)
            return;

        HideAim();
        ballChangeState = BallChangeState.Change;
        if (itemShooter is not null)
            NRPool.Abandon(itemShooter);
        itemShooter = NewShooterBubble(new BubbleData(0, 0, 0, booster), currentPosition);
        itemShooter.Node.Depth--;
        StartRoutine(itemShooter.CoAppearBubble(OnBoosterLoaded, 1), BoosterMotion);
        foreach (var bubble in (Bubble?[])[shooter, nextShooter])
        {
            if (bubble is { Node.IsActive: true })
                StartRoutine(bubble.CoDisappearBubble(() => bubble.Node.SetActive(false)), BoosterMotion);
        }
        ShowBoosterControls(isLoaded: true, isActiveCancle);
    }

    /// <summary>Takes the booster out and brings the shooter's bubbles back.</summary>
    /// <param name="isCancel">The player changed their mind; false once the booster has been fired and has gone off.</param>
    public void ItemCancel(bool isCancel)
    {
        if (ballChangeState != BallChangeState.None || itemShooter is null || (isCancel && shooterState != ShooterState.Stay))
            return;

        HideAim();
        ReleaseBooster();
        ballChangeState = BallChangeState.Change;
        ShowShooters();
        StartRoutine(shooter!.CoAppearBubble(() => ballChangeState = BallChangeState.None, 1), BoosterMotion);
        if (nextShooter is not null)
            StartRoutine(nextShooter.CoAppearBubble(null, nextScale), BoosterMotion);
        CheckRemainShooter();
        if (isCancel)
            onItemReset?.Invoke();
    }

    void OnBoosterLoaded()
    {
        ballChangeState = BallChangeState.None;
        if (isBoosterMoveLent)
            return;
        isBoosterMoveLent = true;
        InitAddMove(1);
    }

    /// <summary>Ends a booster at once, be it loaded or on its way.</summary>
    void PutBoosterAway()
    {
        StopShooterMotion();
        if (itemShooter == moveShooter && grid.Get(itemShooter!.Cell) == itemShooter)
            grid.Destroy(itemShooter.Cell);
        moveShooter = null;
        ReleaseBooster();
    }

    void ReleaseBooster()
    {
        // One that has gone off is given back by its own pop.
        if (itemShooter != moveShooter)
            NRPool.Abandon(itemShooter!);
        if (isBoosterMoveLent)
            InitAddMove(-1);
        (itemShooter, isBoosterMoveLent) = (null, false);
        ShowBoosterControls(isLoaded: false, canCancel: false);
    }

    void ShowBoosterControls(bool isLoaded, bool canCancel)
    {
        btnCancel.SetActive(canCancel);
        ballChangeImage.SetActive(!canCancel);
        itemForm.SetActive(!isLoaded);
    }

    /// <summary>Pays for the loaded booster as it is fired. False when none is loaded.</summary>
    bool UseItem()
    {
        if (Booster.All.FirstOrDefault(booster => booster.Type == CurrentItemType()) is not { } fired)
            return false;

        if (fired == Booster.FreeOn(currentLevel.levelNumber))
        {
            commonShootCount = 0;
        }
        else
        {
            if (fired == Booster.Firecracker && hasFirecrackerBubble)
                SpendCharge();
            else
                InventoryData.Use(fired.Item, 1, $"Level_{currentLevel.levelNumber}");
            fired.RecordUse();
        }
        ShowBoosterControls(isLoaded: true, canCancel: false);
        onUseItem?.Invoke(fired.Item);
        return true;
    }

    /// <summary>Reminds the player of what the level teaches: the swap once, a booster until it is used.</summary>
    void ShowItemTutorial()
    {
        if (commonShootCount != ShotsBeforePrompt || !grid.HasColorBubble())
            return;
        if (currentLevel.levelNumber == SwapTutorialLevel)
        {
            onShowTutorial?.Invoke(1);
        }
        else if (Booster.FreeOn(currentLevel.levelNumber) is { } taught)
        {
            onShowItemTutorial?.Invoke(taught.Item);
            commonShootCount = -1;
        }
    }
}
