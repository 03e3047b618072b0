/*
 * Builds a quest row's nodes and keeps those that the rest of the class changes: Refresh fills the
 * texts, bar and icon, and SetBtn switches the buttons, gilding and checkmark. The last three
 * parts share the row's right end, since SetBtn shows just one of them at a time.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed partial class DailyQuest
{
    const float Width = 472;
    const float Height = 156;

    Label title = null!;
    Label rewardText = null!;
    Label progressText = null!;
    Image progress = null!;
    QuestIcon questIcon = null!;
    Node refreshBtn = null!;
    Node claimBtn = null!;
    Node gilding = null!;
    Node clear = null!;

    protected override void Build()
    {
        Node.Picture("card", Width, Height);
        gilding = Node.Picture("card_gold", Width, Height).Node;
        var well = Node.Picture("card_dark", 104, 120).At(-168, 2).Node;
        // The scale must leave room for the largest picture: a bomb, 72 by 79, becomes about 101
        // by 111 inside the 104 by 120 well.
        questIcon = well.Child("Icon").At(0, 1).SetScale(1.4f).Add(new QuestIcon());

        title = Node.Text("", Styles.Brown(28), 322).Aligned(Anchor.Left).At(-104, 44);
        progress = Node.ProgressBar(-23, 2, 166, 34);
        progressText = Node.Text("", Styles.White(22), 150).At(-23, 3);
        Node.Picture("coin", 38).At(-86, -40);
        rewardText = Node.Text("", Styles.Gold(30), 100).Aligned(Anchor.Left).At(-62, -40);

        refreshBtn = Node.TextButton("Change", ButtonLook.Blue, OnClickRefresh, 148, 72, "glyph_video").At(147, -20).Node;
        claimBtn = Node.Child("Claim button").At(147, -20);
        claimBtn.Child("Pulse").Add(new ScaleUpDownAnimation { nextScale = new Vector2(1.05f), duration = 0.5f }).Node
            .TextButton("Claim", ButtonLook.Green, OnClickGet, 144, 72);
        clear = Node.Picture("checkmark", 80).At(150, -20).Node;
    }
}
