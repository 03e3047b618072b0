using PrismDrift.Board;
using PrismDrift.Puzzle;

namespace PrismDrift.Tutorial;

public sealed partial class TutorialPuzzleCtrl
{
    /// <summary>How long the hand rests at its spot before it aims.</summary>
    const float ReadySeconds = 0.5f;

    /// <summary>Plays the <see cref="Demonstration"/> of that name until <see cref="Destroy"/>.</summary>
    public void PlayTutorial(string playName)
    {
        StopAllRoutines();
        shooterState = ShooterState.None;
        var index = Demonstration.IndexOf(playName);

        // A board that could not be read has been reported, and the message has to do on its own.
        if (LevelManager.TutorialLevels.ElementAtOrDefault(index) is not { IsLoaded: true } board)
            return;
        level = board;
        StartRoutine(CoPlay(Demonstration.All[index]), playName);
    }

    /// <summary>Keeps to the script's timetable, whatever the board is doing.</summary>
    IEnumerator<Wait> CoPlay(Demonstration script)
    {
        for (var turn = 0; ; turn = (turn + 1) % script.Shots.Length)
        {
            var shot = script.Shots[turn];
            var booster = shot.Shooter == BubbleType.Normal ? null : new BubbleData { t = shot.Shooter };
            if (turn == 0)
                GenerateBoard(booster);
            else
                NextShooter(booster);
            ShowHand(shot.X, shot.Y);
            yield return Wait.Seconds(ReadySeconds);

            shooterState = ShooterState.Stay;
            if (shot.Slide is { } slide)
                hand.TweenLocalPosition(new Vector3(slide.X, slide.Y, HandDepth), slide.Seconds);
            yield return Wait.Seconds(shot.Aim);

            hand.SetActive(false);
            shooterState = ShooterState.Move;
            HideAim();
            yield return Wait.Seconds(shot.Settle);
        }
    }

    /// <summary>It reaches in from the outer side, so as not to cover the dots.</summary>
    void ShowHand(float x, float y)
    {
        hand.KillTweens();
        hand.SetActive(true).LocalPosition = new Vector3(x, y, HandDepth);
        hand.Scale = new Vector2(x < 0 ? -1 : 1, 1);
    }
}
