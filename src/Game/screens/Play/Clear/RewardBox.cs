/*
 * Plays the opening of the reward box and offers its coins on two buttons. The owner calls Open,
 * waits OpeningSeconds and calls Offer; once a button is chosen it calls Withdraw, Raise if the
 * coins are tripled, and Pour, and finally hides the box. No coins are granted here, only shown.
 * The opening is a single animation in which Pose works out every part from the time alone.
 */
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>The present of every tenth clear, over the whole screen: it rattles, bursts open and offers its coins.</summary>
public sealed class RewardBox(Action onClaim, Action onTriple) : Component
{
    public const float OpeningSeconds = 1.5f;

    /// <summary>
    /// The box arrives until 0.3, rattles until 0.7 and bursts until 1.15, so the prize rests for
    /// 0.35 seconds before OpeningSeconds is over.
    /// </summary>
    const float ArrivalSeconds = 0.3f, BurstTime = 0.7f, BurstSeconds = 0.45f;
    const float BoxY = 44, PrizeY = 240;
    const int PouredCoins = 7;

    static readonly ParticleStyle[] confetti =
    [
        Motifs.Flash(520, Hues.Cream),
        Motifs.Ring(560, 0.5f, Hues.Gold),
        Motifs.Debris("p_confetti", 44, 26) with
        {
            Colors = Hues.Rainbow, Direction = (35, 145), Speed = (450, 1100), Drag = 2, Gravity = 520, Life = (1.3f, 2),
        },
        Motifs.Debris("coin", 10, 48) with { Direction = (50, 130), Speed = (520, 860), Life = (1, 1.3f) },
        Motifs.Twinkles(14, 280, Hues.Cream, Hues.Gold) with { Life = (0.6f, 1) },
    ];

    Animator animator = null!;
    Node box = null!, lid = null!, prize = null!, rays = null!, coin = null!;
    Node btnClaim = null!, btnTripleReward = null!;
    Label rewardCoinText = null!;

    public void Open(int coins)
    {
        Node.SetActive(true);
        // The buttons may still be active from Build or from an earlier Offer.
        Withdraw();
        rewardCoinText.Text = $"x{coins}";
        animator.Play("open");
        NRSound.Play("clear_gift");
    }

    /// <summary>Shows the buttons. The claim button takes the video's place when there is none to watch.</summary>
    public void Offer(bool canTriple)
    {
        btnTripleReward.SetActive(canTriple);
        btnClaim.SetActive(true).At(0, canTriple ? -263 : -160).SetScale(canTriple ? 1 : 1.2f);
    }

    public void Withdraw()
    {
        btnClaim.SetActive(false);
        btnTripleReward.SetActive(false);
    }

    public void Raise(int coins)
    {
        rewardCoinText.Text = $"x{coins}";
        rewardCoinText.Node.SetScale(1.8f).TweenScale(1, 0.4f).WithEase(Ease.OutBack);
    }

    /// <summary>Sends a string of coins to a counter. The first arrives after <paramref name="seconds"/>.</summary>
    public void Pour(Image counterIcon, float seconds)
    {
        for (int i = 0; i < PouredCoins; i++)
        {
            var from = coin.Position + (Vectors.FromAngle(i * 137.5f) * 0.14f * i).WithZ(0);
            // The seventh coin leaves 0.36 seconds after the first, so the box must stay active
            // for that much longer than the flight.
            Delay(i * 0.06f, () => counterIcon.FlyTo("coin", from, seconds).WithEase(Ease.InBack));
        }
    }

    protected override void Build()
    {
        Node.Stretch().Dim().Color = Palette.Night.Faded(0.94f);
        var stage = Node.Child("Stage").At(0, -20);
        stage.Add(new AdjustmentPopup());
        rays = stage.Child("Rays").At(0, PrizeY - 40);
        rays.Shine(760);
        stage.Ribbon("Reward!", 420, 416);

        box = stage.Child("Box").At(0, BoxY);
        box.Picture("reward_box_body", 300);
        lid = box.Picture("reward_box_lid", 300).Node;
        prize = stage.Child("Prize");
        coin = prize.Picture("coin", 170).At(0, 24).Pulsing().Node;
        rewardCoinText = prize.Text("", Styles.Gold(76)).At(0, -84);
        // The delay holds the particles back until the lid flies off.
        stage.Child("Confetti").At(0, BoxY + 60)
            .Add(new ParticleEmitter([.. confetti.Select(style => style with { Delay = BurstTime })]));

        btnTripleReward = stage.TextButton("Claim x3", ButtonLook.Red, onTriple, 360, 104, "glyph_video").At(0, -160).Node;
        // It has no place yet, because Offer sets its position and scale each time.
        btnClaim = stage.TextButton("Claim", ButtonLook.Green, onClaim, 260, 88).Node;
        animator = Node.Add<Animator>().Define("open", OpeningSeconds, Pose);
    }

    void Pose(float time)
    {
        // Both phases run from 0 to 1 and are clamped, so each part holds still before and after
        // its own phase.
        float rattle = Math.Clamp((time - ArrivalSeconds) / (BurstTime - ArrivalSeconds), 0, 1);
        float burst = Math.Clamp((time - BurstTime) / BurstSeconds, 0, 1);
        // A positive squash makes the box wide and low, up to 1.14 by 0.86 at the end of the
        // rattle. The burst turns it negative, so the box stretches to 0.92 by 1.08 halfway
        // through and is back to its own shape at the end.
        float squash = burst > 0 ? -0.16f * float.SinPi(burst) * (1 - burst) : 0.14f * rattle;

        Node.Opacity = Math.Min(time / 0.15f, 1);
        box.Scale = new Vector2(1 + squash, 1 - squash) * Ease.OutBack.At(time / ArrivalSeconds);
        // The sine makes three full swings and ends at 0, so the box stands upright when it
        // bursts.
        box.Rotation = 9 * float.SinPi(6 * rattle);
        lid.At(-260 * burst, 420 * Ease.OutQuad.At(burst)).Rotation = 70 * burst;
        lid.Opacity = 1 - burst * burst;
        // Before the burst the prize has no size and waits at the height of the box, so it seems
        // to come out of it.
        prize.At(0, float.Lerp(BoxY, PrizeY, Ease.OutBack.At(burst))).SetScale(Ease.OutBack.At(burst));
        rays.SetScale(Ease.OutCubic.At(burst));
    }
}
