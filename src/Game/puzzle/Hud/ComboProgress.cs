/*
 * Fills a radial ring by the ratio of charge to the charge needed, and changes its look when full.
 * The glow's active state doubles as the full flag: once SetGauge turns it on, further calls
 * return early until InitGauge turns it off.
 */
using PrismDrift.Theme;

namespace PrismDrift.Puzzle;

/// <summary>The firecracker's charge: a ring 112 pixels across, made to lie behind its booster button.</summary>
public sealed class ComboProgress : Component
{
    const float FillSeconds = 0.3f;

    Image fill = null!;
    Node gaugeFull = null!;

    public bool isFullGauge => gaugeFull.IsActive;

    public float Fill => fill.FillAmount;

    public void InitGauge()
    {
        fill.KillTweens();
        fill.FillAmount = 0;
        ShowFull(false);
    }

    /// <param name="comboCount">The charge that fills the gauge.</param>
    /// <param name="popCombo">The charge so far.</param>
    public void SetGauge(int comboCount, int popCombo)
    {
        // A charge of 0 leaves the ring as it is; emptying it is InitGauge's job.
        if (popCombo == 0 || isFullGauge)
            return;
        if (popCombo >= comboCount)
        {
            NRSound.Play("sfx_ingame_skillready");
            ShowFull(true);
        }
        // Stops the tween of an earlier call from driving the same fill. A charge of 3 out of 5
        // heads for 0.6.
        fill.KillTweens();
        fill.TweenFill((float)popCombo / comboCount, FillSeconds);
    }

    protected override void Build()
    {
        gaugeFull = Node.Picture("gauge_glow").Hidden().Pulsing(1.1f).Node;
        Node.Picture("gauge_track");
        fill = Node.Picture("booster_progress_sky");
        fill.FillMode = FillMode.Radial;
        InitGauge();
    }

    void ShowFull(bool isFull)
    {
        gaugeFull.SetActive(isFull);
        fill.Sprite = SpriteManager.GetSprite(isFull ? "booster_progress_yell" : "booster_progress_sky");
    }
}
