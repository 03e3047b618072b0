/*
 * Puts the widgets of the theme side by side in one picture, so that a change of style can be seen
 * at a glance. DrawWidgets starts a game without a save, lays a backdrop and shows the Sampler
 * popup, whose Layout builds the widgets at fixed places.
 */
using PrismDrift.Playtest;
using PrismDrift.Theme;

namespace PrismDrift.Workshop;

static class ThemeExhibits
{
    public static IEnumerable<Exhibit> All => [new("theme/widgets", DrawWidgets)];

    static void DrawWidgets(Frame frame)
    {
        using var game = new TestGame();
        new Node("Page").Add<Canvas>().Node.Backdrop("play_bg_0");
        // The node stays inactive until Show, so the popup is attached before it appears.
        new Node("Sampler", active: false).Add<Sampler>().Show();
        game.Run(1);
        frame.Shoot(game);
    }

    /// <summary>One of each widget.</summary>
    sealed class Sampler : Popup
    {
        protected override void Layout(Node canvas)
        {
            var panel = Dialog("Widgets", 880, Close);
            canvas.CoinCounter(Close).Show(9_999_999);
            canvas.TileButton("quest_scroll", "DailyQuest", Close).At(Anchor.TopRight, -70, -56).Node.Badge("3", 36, 36);

            // Shares its centre with the gold number below, which is added after it.
            panel.Shine(260).At(0, 260);
            panel.Text("Score", Styles.Caption(28)).At(0, 320);
            panel.Text(Readable.Number(18_760), Styles.Gold(72)).At(0, 260);
            panel.Picture("card_well", 460, 130).At(0, 130).Node
                .Paragraph("Long text wraps between words, and shrinks when its box is too small for it.", 420, 100);
            panel.ProgressBar(0, 26, 420).FillAmount = 0.6f;
            panel.Checkbox("Colour-blind mode", Close).At(0, -44);
            // Two buttons 220 wide, centred at -116 and 116, leave a gap of 12 between them.
            panel.TextButton("No thanks", ButtonLook.Grey, Close, 220, 76).At(-116, -136);
            panel.TextButton("200", ButtonLook.Gold, Close, 220, 76, "coin").At(116, -136);
            panel.TextButton("Watch", ButtonLook.Red, Close, icon: "glyph_video").At(0, -236);
            panel.IconButton("glyph_retry", ButtonLook.Blue, Close).At(-170, -346);
            panel.TextButton("Next", ButtonLook.Green, Close, 320).At(56, -346);
        }

        /// <summary>
        /// Serves as the handler for the widgets that need one, so a click on any of those closes
        /// the sampler.
        /// </summary>
        void Close() => Cancel();
    }
}
