/*
 * Checks what a bubble and the pooled effects draw, and that they tidy up after themselves. Each
 * test builds a BoardBench, from a text picture or empty, then takes a bubble by its cell or an
 * item from NRPool onto the bench's layer. It changes that object, advances the stage by hand with
 * Step or Run where time matters, and reads back sprites, texts, scales or colours. The order of
 * change, stage time and assertion therefore carries the meaning of each test.
 */
using PrismDrift.Board;
using PrismDrift.Screens;
using static PrismDrift.Tests.Board.BoardBench;

namespace PrismDrift.Tests.Board;

public sealed class LookTests
{
    [Theory]
    [InlineData("R", "b_red", "A")]
    [InlineData("BP", "b_blue b_pink_duo", "C   E")]
    [InlineData("Chain:G", "b_green b_chain", "B")]
    [InlineData("Lock:Y", "b_orange b_lock_close", "")]
    [InlineData("Unlock:Y", "b_orange b_lock_open", "D")]
    [InlineData("Cloud:S", "b_sky b_cloud", "")]
    [InlineData("Spinner:R", "b_red iron_spinner", "A")]
    [InlineData("Stone2x2_R:1", "stone_2x2_03", "")]
    [InlineData("Flowerpot:2", "flower_01", "")]
    [InlineData("Candy", "bubble_candy clear_bubble", "")]
    [InlineData("Pig", "", "")]
    public void A_bubble_shows_its_layers_and_in_colour_blind_mode_its_letter(string sign, string look, string letter)
    {
        using var bench = new BoardBench(sign);
        // No row expects a letter yet, so this also needs the static colour-blind flag to be off
        // when the bench has been built.
        Assert.Equal((look, ""), (Look(bench[0, 0]), bench[0, 0].colorblindnessText.Text));

        Director.isColorblindnessmode = true;
        // The board was drawn before the flag changed, so the grid is asked to refresh the bubbles
        // already there.
        bench.Grid.UpdateColorblindness();
        Assert.Equal(letter, bench[0, 0].colorblindnessText.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_type_can_be_drawn_and_leaves_nothing_behind(bool isEdit)
    {
        using var bench = new BoardBench("R");
        var bubble = bench[0, 0];
        // The node count of a plain bubble is the baseline. One bubble serves the whole loop, so a
        // layer that some type leaves behind shows as a higher count in that type's own round.
        var plain = bubble.Node.Subtree().Count();
        foreach (var type in Enum.GetValues<BubbleType>())
        {
            bubble.SetData(new(0, 0, type == BubbleType.Duo ? ColorCode.Any : 1, type), isEdit: isEdit);
            // The type stands on both sides so that a failure names it. Child is the one type
            // expected to have no renderer, and that outside edit mode.
            Assert.Equal((type, isEdit || type != BubbleType.Child), (type, bubble.Node.GetAll<SpriteRenderer>().Count > 0));
            bench.Game.Step();

            bubble.SetData(new(0, 0, 0, BubbleType.Normal));
            bench.Game.Step();
            Assert.Equal(("b_red", plain), (Look(bubble), bubble.Node.Subtree().Count()));
            // A type may also have altered the main sprite itself, which the node count would not
            // reveal.
            Assert.Equal((Vector2.One, Color.White), (bubble.sprite.Node.Scale, bubble.sprite.Color));
        }
    }

    [Fact]
    public void A_rocket_that_was_handed_over_survives_a_new_look()
    {
        using var bench = new BoardBench("R");
        var bubble = bench[0, 0];
        bubble.SetData(new(0, 0, FirecrackerDirection.UpRight, BubbleType.RotationFirecracker));
        // Taken before the second SetData, because afterwards the bubble answers null for its
        // animator.
        var rocket = bubble.GetAnimator()!;
        bubble.SetData(new(0, 0, 0, BubbleType.Normal));
        bench.Game.Step();
        Assert.Equal((true, -30, null), (rocket.IsLive, rocket.Node.Rotation, bubble.GetAnimator()));
    }

    [Fact]
    public void A_copy_for_the_counters_mirrors_the_layers_that_show()
    {
        using var bench = new BoardBench("Ice:G");
        var (ice, copy) = (bench[0, 0], NRPool.GetItem<BubbleRect>(bench.Layer));
        copy.SetData(ice.sprite, ice.sprite2, ice.bubbleIn);
        // Compared in order: the colour comes first, then the ice over it.
        Assert.Equal(["b_green", "b_ice"], copy.Node.GetAll<Image>().Select(image => image.Sprite!.Name));
        Assert.Equal(0.95f, copy.bubbleIn.Node.Scale.X);
    }

    [Fact]
    public void Every_effect_can_be_drawn_and_puts_itself_away_even_when_cut_short()
    {
        using var bench = new BoardBench();
        // OfType leaves out the templates without an Effect. ToList matters too: a lazy query
        // would fetch new items from the pool each time it was walked.
        var items = NRPool.TemplateNames.Select(name => NRPool.GetItem(name, bench.Layer).Get<Effect>())
            .OfType<Effect>().ToList();
        items.ForEach(effect => effect.Play());
        bench.Game.Run(0.2f);
        bench.Game.Stage.Photograph(0.25f).Dispose();
        bench.Game.Run(1.9f);
        Assert.DoesNotContain(items, effect => effect.Exists && effect.IsOccupied);

        var cutShort = NRPool.GetItem<ChainCracker>(bench.Layer);
        cutShort.Play();
        bench.Layer.SetActive(false);
        // No frame runs in between, so hiding the parent layer must release the effect at once.
        Assert.False(cutShort.IsOccupied);
    }

    [Fact]
    public void A_combo_rises_in_its_colours_and_is_gone()
    {
        using var bench = new BoardBench();
        var combo = NRPool.GetItem<ComboScore>(bench.Layer);
        combo.Play(25);
        Assert.Equal(("COMBO\nX25", Color.Bytes(215, 13, 255)), (combo.comboText.Text, combo.comboText.Style.GradientTo));
        // At 0.55 s the label has risen to between 0.4 and 0.5; by 0.65 s it must no longer exist.
        bench.Game.Run(0.55f);
        Assert.InRange(combo.Node.Position.Y, 0.4f, 0.5f);
        bench.Game.Run(0.1f);
        Assert.False(combo.Exists);
    }

    [Fact]
    public void The_moves_pulse_does_not_stack_and_stops_with_its_label()
    {
        using var bench = new BoardBench();
        var label = bench.Layer.Add(new Label(new(20, Color.White)));
        var pulse = bench.Layer.Add(new AnimateRemain(label));
        pulse.StartAnimation();
        bench.Game.Run(0.2f);
        // The second start comes 0.2 s into the first. At 0.65 s the scale must still be that of
        // one pulse, 1.1.
        pulse.StartAnimation();
        bench.Game.Run(0.45f);
        Assert.Equal(1.1, label.Node.Scale.X, 1e-3);

        bench.Layer.SetActive(false);
        bench.Game.Run(0.3f);
        Assert.Equal(0, label.Color.G, 1e-3);
    }
}
