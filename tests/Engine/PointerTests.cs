/*
 * Sends pointer input to small interfaces and checks which buttons are clicked and how far lists
 * scroll. AddButton makes a target that writes its node's name to the shared clicks list, so the
 * tests can compare who was clicked and in what order.
 */
namespace PrismDrift.Tests.Engine;

public class PointerTests
{
    static readonly Vector2 Middle = Stage.PortraitScreen / 2;

    readonly List<string> clicks = [];

    [Fact]
    public void HoweverQuickTheClicksEachPressIsSeenForAFrameAtItsOwnPlace()
    {
        using var game = new TestGame();
        var input = game.Stage.Input;
        // Both clicks arrive before the first step, so the input must hold them back and play them
        // out: a frame for each press and one for its release, with the pointer staying at 10
        // until the second press.
        foreach (int x in (int[])[10, 20])
        {
            input.MovePointer(new Vector2(x, 0));
            input.Press(Key.Pointer);
            input.Release(Key.Pointer);
        }

        var frames = new List<(bool, bool, float)>();
        for (int i = 0; i < 4; i++)
        {
            game.Step();
            frames.Add((input.IsHeld(Key.Pointer), input.WasReleased(Key.Pointer), input.PointerPosition.X));
        }

        Assert.Equal([(true, false, 10), (false, true, 10), (true, false, 20), (false, true, 20)], frames);
    }

    [Fact]
    public void TheTopmostTargetGetsTheClickAndACanvasWithoutInputStillShields()
    {
        using var game = new TestGame();
        var upper = new Node("Upper").Add(new Canvas { Order = 2 });
        AddButton(upper.Node, "under");
        AddButton(upper.Node, "over");
        AddButton(new Node("Lower").Add(new Canvas { Order = 1 }).Node, "page");

        game.Click(Middle);
        game.Press(Middle);
        // The press began on a target that accepted it, but by the release its canvas takes no
        // input, so no click follows. The next click finds the canvas still shielding the page
        // below.
        upper.AcceptsPointer = false;
        game.Release();
        game.Click(Middle);
        upper.Node.SetActive(false);
        game.Click(Middle);
        // The button reaches only 50 from the middle, so this release lands outside it and does
        // not count as a click.
        game.Drag(Middle, Middle + new Vector2(0, 200));

        Assert.Equal(["over", "page"], clicks);
    }

    [Fact]
    public void AClickInTheWindowsBarsReachesNothingThatLiesBeyondTheScreen()
    {
        using var game = new TestGame();
        // The button is centred on the right edge and spans x 590 to 690. A press at 660 lies
        // within it but off the screen of 640, so only the one at 620 may click.
        AddButton(new Node("Canvas").Add<Canvas>().Node, "half out").At(Anchor.Right, 0, 0);

        game.Click(Middle with { X = 660 });
        Assert.Equal((0, true), (clicks.Count, game.Stage.Pointer.PressBeganOnInterface));
        game.Click(Middle with { X = 620 });
        Assert.Single(clicks);
    }

    [Fact]
    public void ADragScrollsCancelsTheClickGlidesOnUntilCaughtAndStopsAtTheEnd()
    {
        using var game = new TestGame();
        var view = new Node("Canvas").Add<Canvas>().Node.Child("View").Sized(400, 400);
        var content = view.Child("Content").At(Anchor.Top, 0, 0).Pivoted(Anchor.Top).Sized(400, 3000);
        view.Add(new ScrollView(Axis.Vertical) { Content = content });
        AddButton(content, "row").Stretch();

        // A movement of 6 still counts as a click and leaves the content where it was.
        game.Drag(Middle, Middle + new Vector2(0, 6));
        Assert.Equal((1, 0), (clicks.Count, content.AnchoredPosition.Y));

        game.Drag(Middle, Middle + new Vector2(0, 150));
        float released = content.AnchoredPosition.Y;
        game.Run(0.3f);
        Assert.Single(clicks);
        Assert.InRange(released, 120, 160);
        Assert.True(content.AnchoredPosition.Y > released + 100);

        float caught = content.AnchoredPosition.Y;
        // Pressing stops the glide, and the content must not move on after the release either.
        game.Press(Middle);
        game.Run(1);
        game.Release();
        Assert.Equal(caught, content.AnchoredPosition.Y);

        game.TurnWheel(Middle, -50);
        game.Run(1);
        // The content is 3000 high in a view of 400, so 2600 is as far as it goes.
        Assert.Equal(2600, content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void ARecyclingListShowsTheRowsInViewWithAFewNodesAndHidesTheRestFromThePointer()
    {
        using var game = new TestGame();
        var rows = new List<Node>();
        var list = new Node("Canvas").Add<Canvas>().Node.Child("List").Sized(400, 250).Add(new RecyclingList<Node>(100,
            row => { rows.Add(AddButton(row, "")); return rows[^1]; },
            (row, index) => row.Name = $"row {index}"));
        list.Reload(1000);

        game.TurnWheel(Middle, -100);
        game.Run(2);
        game.Click(Middle);
        // The view ends 125 below the middle, so this click falls where a row may stick out but is
        // out of sight.
        game.Click(Middle - new Vector2(0, 140));

        Assert.Equal(["row 151"], clicks);
        // A view of 250 can touch four rows of 100: scrolled by 80, it shows 80 to 330, parts of
        // rows 0 to 3.
        Assert.Equal(4, rows.Count);
    }

    Node AddButton(Node parent, string name)
    {
        var node = parent.Child(name).Sized(100, 100);
        node.Add<HitArea>();
        // The name is read at the click, not now, because a recycled row is renamed when it takes
        // another index.
        node.Add<Button>().Clicked = () => clicks.Add(node.Name);
        return node;
    }
}
