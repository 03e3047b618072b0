/*
 * Builds the banner in three forms: plain cards for the continue popup, cards with bars for the
 * clear popup, and pills for play. Each factory hands Make a callback that furnishes one slot, and
 * the callback files the parts it creates in arrays indexed by slot, which the showing code then
 * updates. The forms fill different arrays, so a banner may only be given the calls that suit its
 * factory.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed partial class DailyQuestBanner
{
    const float CardWidth = 150;
    /// <summary>
    /// Leaves a gap of 3 between cards, so three of them span 2 * 153 + 150 = 456.
    /// </summary>
    const float CardPitch = 153;
    const float CardHeight = 104;
    const float CheckBgSize = 46;

    readonly Label[] collectCounts = new Label[Slots];
    readonly Node[] objClears = new Node[Slots];
    /// <summary>
    /// The bars, their texts, the particles and the animations are filled by AddProgressCard alone;
    /// in the other two forms these entries stay null, so SetClearPopup and RefreshClearPopup need
    /// a banner from ForClearPopup.
    /// </summary>
    readonly Image[] progress = new Image[Slots];
    readonly Label[] progressText = new Label[Slots];
    readonly Node[] particles = new Node[Slots];
    readonly ScaleUpDownAnimation[] animations = new ScaleUpDownAnimation[Slots];
    /// <summary>
    /// These three lists are filled in play only and hold what Fade dims there; in the popups they
    /// stay empty.
    /// </summary>
    readonly List<Drawable> bg = [];
    readonly List<Drawable> check_bg = [];
    readonly List<Drawable> check_icon = [];

    /// <summary>
    /// Private, so that other classes must go through a factory, which fills the slots.
    /// </summary>
    DailyQuestBanner() { }

    public QuestIcon[] icons { get; } = new QuestIcon[Slots];

    public Node[] iconRects { get; } = new Node[Slots];

    /// <summary>Three cards, 456 by 104 in all, for <see cref="SetContinuePopup"/>.</summary>
    public static DailyQuestBanner ForContinuePopup(Node parent) => Make(parent, CardPitch, (banner, slot, i) =>
    {
        slot.Picture("card_well", CardWidth, CardHeight);
        banner.AddIcon(slot, i, -35, 0, 1.4f);
        banner.collectCounts[i] = slot.Text("+0", Styles.White(32), 68).At(34, 0);
    });

    /// <summary>Three cards with bars, 456 by 104 in all and one button, for <see cref="SetClearPopup"/>.</summary>
    public static DailyQuestBanner ForClearPopup(Node parent, Action onClick)
    {
        var made = Make(parent, CardPitch, (banner, slot, i) => banner.AddProgressCard(slot, i));
        // The node is given the size of all three cards, so that the hit area covers the whole
        // banner and not a single slot.
        made.Node.Sized(CardPitch * 2 + CardWidth, CardHeight).Add<HitArea>();
        made.Node.Add(new ButtonScaleUpDown { scaleFactor = 1.03f });
        made.Node.Add(new Button { Clicked = onClick });
        return made;
    }

    /// <summary>Three slim pills that come to rest on the edge of the top bar, clear of its numbers and of the board.</summary>
    internal static DailyQuestBanner InPlay(Node canvas)
    {
        var made = Make(canvas, 124, (banner, slot, i) =>
        {
            // Keeps the X that Make has set, here -124, 0 or 124, and only lowers the slot by 1.
            banner.bg.Add(slot.At(slot.AnchoredPosition.X, -1).Picture("pill", 108, 36));
            banner.AddIcon(slot, i, -37, 0, 0.9f, isDimmable: true);
            banner.collectCounts[i] = slot.Text("+0", Styles.White(23), 60).At(15, 1);
        });
        // With its bottom edge on the canvas's top edge the banner waits out of view; ShowBanner
        // slides it down from here, and CloseBanner and Reset return it to the same zero position.
        made.Node.Sized(420, 52).Pivoted(Anchor.Bottom).At(Anchor.Top, 0, 0);
        return made;
    }

    static DailyQuestBanner Make(Node parent, float pitch, Action<DailyQuestBanner, Node, int> furnish)
    {
        var banner = parent.Child("DailyQuest").Add(new DailyQuestBanner());
        // The middle slot sits at 0: a pitch of 153 gives -153, 0 and 153.
        for (int i = 0; i < Slots; i++)
            furnish(banner, banner.Node.Child("Slot").At((i - 1) * pitch, 0), i);
        return banner;
    }

    void AddProgressCard(Node slot, int index)
    {
        slot.Picture("card", CardWidth, CardHeight);
        particles[index] = slot.Child("Reward waits", active: false);
        particles[index].Picture("card_gold", CardWidth, CardHeight);
        AddIcon(slot, index, -32, 18, 1.2f);
        collectCounts[index] = slot.Text("+0", Styles.Brown(30), 66).At(30, 19);
        progress[index] = slot.ProgressBar(0, -25, 126, 28);
        progressText[index] = slot.Text("", Styles.White(19), 110).At(0, -24);
        particles[index].Twinkles(CardWidth, CardHeight);
        // Starts switched off, like the particles; ShowReward turns both on while the slot's
        // reward waits to be claimed.
        animations[index] = slot.Add(new ScaleUpDownAnimation { nextScale = new(1.05f), duration = 0.5f, Enabled = false });
    }

    /// <param name="isDimmable">The claimed mark also darkens the icon, and both dim with the rest while the player aims.</param>
    void AddIcon(Node slot, int index, float x, float y, float scale, bool isDimmable = false)
    {
        var holder = slot.Child("Quest").At(x, y).SetScale(scale);
        iconRects[index] = holder.Child("Icon");
        icons[index] = iconRects[index].Add(new QuestIcon());
        // A child of the holder rather than of the icon, so it shares the icon's scale but can be
        // switched by itself.
        var claimed = objClears[index] = holder.Child("Claimed", active: false);
        if (isDimmable)
        {
            // A radius of half the side, 23 of 46, makes the square a circle.
            var shade = new Box { Color = Palette.Ink with { A = CheckBgOpacity }, CornerRadius = CheckBgSize / 2 };
            check_bg.Add(claimed.Child("Shade").Sized(CheckBgSize, CheckBgSize).Add(shade));
        }

        var tick = claimed.Picture("checkmark", 34).At(8, -6);
        if (isDimmable)
            check_icon.Add(tick);
    }
}
