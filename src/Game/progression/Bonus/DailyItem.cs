/*
 * Draws one day of the bonus cycle and marks it as claimed, missed, today's or still to come.
 * Build makes all the marks once, and SetUI switches them by comparing the card's zero-based index
 * with the cycle.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

/// <summary>One day's card in the daily bonus.</summary>
public sealed class DailyItem(int index) : Component
{
    const float Height = 150;

    Node day = null!;
    Node today = null!;
    Node todayEffect = null!;
    Node reward = null!;
    Node check = null!;
    Node miss = null!;

    public void SetUI(DailyBonus bonus)
    {
        // ReceiveIndex is -1 before the first claim, so no card is ticked then.
        bool isClaimed = index <= bonus.ReceiveIndex;
        // In a missed cycle no card is today's, as the player must first restart or continue. Once
        // claimed, today's card stays gold but loses its glow.
        bool isToday = index == bonus.TodayIndex && !bonus.IsMissed;
        check.SetActive(isClaimed);
        reward.Opacity = isClaimed ? 0.45f : 1;
        day.SetActive(!isToday);
        today.SetActive(isToday);
        todayEffect.SetActive(isToday && !isClaimed);
        // Marks the first missed day only: with ReceiveIndex 1 and TodayIndex 4, the badge is on
        // day 3.
        miss.SetActive(bonus.IsMissed && index == bonus.ReceiveIndex + 1);
    }

    public void InactiveToday()
    {
        day.SetActive(true);
        today.SetActive(false);
    }

    protected override void Build()
    {
        var (item, count) = DailyBonus.Rewards[index];
        bool isLast = index == DailyBonus.Rewards.Count - 1;
        // The last card spans the three columns above it: two steps of 158 plus one card of 152
        // make 468.
        float width = isLast ? 468 : 152;
        day = Node.Picture("card", width, Height).Node;
        today = Node.Picture("card_gold", width, Height).Node;
        todayEffect = Node.Child("Glow");
        todayEffect.Shine(140, Color.White);
        todayEffect.Twinkles(width - 20, Height - 30);

        // Picture and count share this node, so dimming a claimed reward leaves the "Day" text at
        // full strength.
        reward = Node.Child("Reward");
        if (isLast)
        {
            Node.Text($"Day {index + 1}", Styles.Brown(38)).At(-150, 2);
            reward.Picture("coin_pile_4", 138).At(0, 4);
            reward.Text($"x{count}", Styles.Gold(50)).At(146, 2);
        }
        else
        {
            Node.Text($"Day {index + 1}", Styles.Brown(25)).At(0, 50);
            reward.Picture(ItemLooks.Sprite(item), item == ItemId.Coin ? 68 : 78).At(0, 1);
            reward.Text($"x{count}", Styles.White(28)).At(0, -45);
        }

        check = Node.Picture("checkmark", 84).Node;
        miss = Node.Picture("badge_red", 116, 40).Node;
        miss.Text("Missed", Styles.Outlined(25, ButtonLook.Red.Outline)).At(0, 1);
        miss.Rotation = 12;
    }
}
