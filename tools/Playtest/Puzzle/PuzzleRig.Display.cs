/*
 * Builds the widgets that the puzzle controller works with and hands them to it through its
 * fields. The rig's constructor calls BuildDisplay once, after it has set Puzzle and before any
 * level is loaded. The backdrop has a canvas of its own, whose order of -1 keeps it apart from the
 * display's 1.
 */
using PrismDrift.Board;
using PrismDrift.Puzzle;
using PrismDrift.Theme;

namespace PrismDrift.Playtest;

// The least display that the controller needs: its widgets, and a button for each booster.
public sealed partial class PuzzleRig
{
    readonly Dictionary<BubbleType, Node> boosterButtons = [];

    public Node BoosterButton(BubbleType booster) => boosterButtons[booster];

    void BuildDisplay(Node scene)
    {
        var backdrop = scene.Child("Backdrop").Add(new Canvas { Order = -1 }).Node;
        backdrop.Backdrop("play_bg_0");

        var canvas = Puzzle.canvas = scene.Child("Display").Add(new Canvas { Order = 1 }).Node;
        canvas.Picture("top_bar").At(Anchor.Top, 0, -70);
        Puzzle.mission = canvas.Child("Mission").At(Anchor.TopLeft, 106, -62).Add<Mission>();
        Puzzle.scoreText = canvas.Text("0", Styles.White(30)).At(Anchor.Top, 150, -38);
        Puzzle.scoreProgress = canvas.Child("Stars").At(Anchor.Top, 150, -78).Add<BubbleProgress>();
        // The controller must already have its cancel button here, as only the click is set.
        Puzzle.btnCancel.Get<Button>()!.Clicked = () => Puzzle.ItemCancel(true);

        // Must be set before the boosters are added, since each slot is made as its child.
        Puzzle.itemForm = canvas.Child("Boosters").At(Anchor.Bottom, 0, 160);
        Puzzle.firecrackerComboProgress = Puzzle.itemForm.Child("Charge").At(-250, 0).Add<ComboProgress>();
        AddBoosterButton(BubbleType.Firecracker, -250);
        AddBoosterButton(BubbleType.Bomb, -140);
        AddBoosterButton(BubbleType.LineBurster, 150);
        AddBoosterButton(BubbleType.Rainbow, 250);
    }

    void AddBoosterButton(BubbleType booster, float x)
    {
        var slot = Puzzle.itemForm.Picture("booster_slot").At(x, 0);
        slot.Node.Picture(BubbleSprites.Of(booster));
        boosterButtons[booster] = slot.AsButton(() => Puzzle.CreateItemShooter(booster, isActiveCancle: true)).Node;
    }
}
