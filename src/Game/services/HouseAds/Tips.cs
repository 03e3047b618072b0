/*
 * Holds the tips and deals them out one after another. Next takes the Tips kept in the stage's
 * state and moves its position on, so the strip and the card draw from the same round. Advance
 * passes over tips about levels that the player has not reached.
 */
using PrismDrift.Screens;

namespace PrismDrift.Services;

/// <param name="FromLevel">The level on which the player meets what the tip is about.</param>
public sealed record Tip(int FromLevel, string Sprite, string Title, string Text, string? Cover = null);

/// <summary>What the house ads say. The tips come round in turn, and none gives away what the player has yet to meet.</summary>
public sealed class Tips
{
    /// <summary>
    /// Advance steps before it reads, so the first tip is the one after this start: 28, the last of
    /// the 29 indexes, begins with index 0.
    /// </summary>
    int position = Stage.Current.DecorRandom.Next(All.Count);

    /// <summary>
    /// Title appears only on the card but Text on both, so a text has to fit the strip's width of
    /// 512 and the card's 400 by 130. Numbers in the texts are typed by hand and do not follow the
    /// game's rules if those change. The order need not follow the levels, but at least one tip
    /// must be of level 1, or the loop in Advance might not end.
    /// </summary>
    public static IReadOnlyList<Tip> All { get; } =
    [
        new(1, "b_red", "Three of a Kind", "Three touching bubbles of one colour pop."),
        new(1, "b_blue", "Cut Them Loose", "Aim high: whatever hangs below will fall."),
        new(1, "star", "Spare Moves", "Moves left at the end turn into points."),
        new(1, "b_green", "Keep It Going", "Pop on every shot to multiply your score."),
        new(1, "b_orange", "Let Them Fall", "A dropped bubble scores 50, a plain pop 10."),
        new(1, "glyph_gear", "Colours Too Alike?", "Colour-blind mode puts letters on bubbles."),
        new(3, "swap_arrow", "Swap", "Swapping your two bubbles costs no move."),
        new(4, "b_sky", "Bank Shot", "Bounce off a wall to reach hidden spots."),
        new(6, "icon_firecracker", "Firecracker", "Drop 30 bubbles to charge a Firecracker."),
        new(6, "calendar", "Daily Bonus", "Come back each day for a new bonus."),
        new(7, "b_sun", "Sun", "A Sun bursts everything around it."),
        new(9, "icon_bomb", "Bomb", "A Bomb blasts the bubbles where it lands."),
        new(9, "itempack", "Free Shot", "Firing a booster does not cost a move."),
        new(10, "stone_1x1_01", "Stone", "Stone cracks first, then breaks."),
        new(10, "reward_box", "Every Tenth Level", "Every tenth level you clear pays coins."),
        new(10, "trophy", "Achievements", "Claim your achievements for rewards."),
        new(17, "icon_lineburster", "Line Burster", "A Line Burster sweeps left and right."),
        new(20, "icon_rainbow", "Rainbow", "A Rainbow pops bubbles of any colour."),
        new(21, "quest_scroll", "Daily Quests", "Quests count only when you clear a new level."),
        new(31, "b_white", "White Bubble", "White bubbles take the colour of a match nearby."),
        new(61, "b_metal", "Metal", "Metal never matches. Drop it or blast it."),
        new(81, "b_red", "Ice", "Match once to melt ice, and again to pop it.", Cover: "b_ice"),
        new(141, "b_cloud", "Cloud", "Hit beside a cloud to see what it hides."),
        new(241, "b_pink", "Shining Bubble", "Shining bubbles change colour every move.", Cover: "b_shining"),
        new(361, "b_blue", "Duo Bubble", "A Duo bubble has to be matched twice.", Cover: "b_red_duo"),
        new(521, "b_green", "Lock", "Locks open every other move. Time your shot.", Cover: "b_lock_open"),
        new(741, "b_blue", "Chain", "Pop a chained bubble to drop what it holds.", Cover: "b_chain"),
        new(861, "b_honey", "Honey", "Hit the honey to stop it from growing."),
        new(1041, "b_green", "Plus Bubble", "Pop a Plus bubble for 2 more moves.", Cover: "b_plus"),
    ];

    public static Tip Next() => Stage.Current.State<Tips>().Advance();

    Tip Advance()
    {
        // A tip from level 3 needs level 2 cleared, and tips of level 1 pass without asking
        // Director. With no level cleared, position 5 steps over 6 to 28 and wraps round to 0.
        do
            position = (position + 1) % All.Count;
        while (All[position].FromLevel > 1 && !Director.IsLevelCleared(All[position].FromLevel - 1));
        return All[position];
    }
}
