/*
 * Builds the event dialog once: a stage with the season's treat, the progress bar with its reward
 * cards, and the texts and buttons at the foot. Several nodes overlap on purpose, since SetEvent
 * shows those that fit the player's state.
 */
using PrismDrift.Theme;

namespace PrismDrift.Progression;

public sealed partial class EventPopup
{
    readonly List<Node> rewardCards = [];
    Label timer = null!;
    Label message = null!;
    Label beginnerText = null!;
    Image collectIcon1 = null!;
    Image collectIcon2 = null!;
    Node findText = null!;
    Node completeText = null!;
    Node clock = null!;
    Node btnOk = null!;
    Node btnGet = null!;
    EventProgress eventProgress = null!;

    protected override void Layout(Node canvas)
    {
        var panel = Dialog("Event", 780, OnClickClose);
        var stage = panel.Picture("card_dark", 468, 190).At(0, 196).Node;
        stage.Shine(176).At(-140, 0);
        // ShowSeason gives this icon and collectIcon2 the season's own sprite.
        collectIcon1 = stage.Picture("gift_box", 150).At(-140, 0).Pulsing();
        stage.Twinkles(170, 150).At(-140, 0);
        message = stage.Text("Collect treats\nand get rewards!", Styles.White(34), 270).At(82, 2);

        eventProgress = panel.Child("Progress").At(-6, -78).Add(new EventProgress(380));
        collectIcon2 = eventProgress.Node.Picture("gift_box", 70).At(Anchor.Left, -4, 2);
        foreach (var step in EventStep.All)
        {
            // Cards use the bar's own scale, which keeps them above their marks: on 380 pixels,
            // the counts 150, 300 and 500 fall at about -74, 37 and 186.
            float x = eventProgress.PlaceOf(step);
            var card = eventProgress.Node.Picture("card_gold", 104, 124).At(x, 92).Node;
            // The number of cards made so far picks the pile, so this must come before the Add
            // below: the first step gets coin_pile_1, the second coin_pile_3.
            string sprite = step.Item == ItemId.Coin ? $"coin_pile_{rewardCards.Count * 2 + 1}" : ItemLooks.Sprite(step.Item);
            card.Picture(sprite, 80).At(0, 14);
            card.Text($"x{step.Amount}", Styles.White(27), 90).At(0, -34);
            rewardCards.Add(card);
            eventProgress.Node.Text($"{step.Count}", Styles.Caption(22)).At(x, -38);
        }

        eventProgress.Node.Picture("trophy", 92).At(-174, 92);
        beginnerText = panel.Paragraph("", 330, 90, Styles.Brown(32)).At(0, -190);
        completeText = panel.Paragraph("You have won every reward.\nWell done!", 440, 90, Styles.Brown(32)).At(0, -190).Node;
        findText = panel.Text("Find them in every level you play.", Styles.Body(25), 450).At(0, -156).Node;
        var counter = panel.Counter("clock", 230).At(6, -208);
        (clock, timer) = (counter.Node, counter.Label);

        // Both buttons have the same place; SetEvent shows "Get" when a reward is due and "OK"
        // otherwise.
        btnOk = panel.TextButton("OK", ButtonLook.Blue, OnClickOk, 260, 92).At(0, -298).Node;
        btnGet = panel.TextButton("Get", ButtonLook.Green, OnClickGet, 260, 92).At(0, -298).Node;
    }
}
