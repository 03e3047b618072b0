/*
 * Builds the node tree of the tutorial popup once, in Build, and keeps the nodes that are later
 * switched or filled with text. All but the upper shade hangs under the fitted node, which
 * FitToWorld scales so that the demonstration runs in world units. Inside it come the dimmer, the
 * spotlights that dim all but a circle, and the form with its full and small variants. Each
 * variant lives inside its own huge close area, so switching that area switches the whole variant.
 */
using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Tutorial;

public sealed partial class TutorialPopup
{
    const float PanelWidth = 540, PanelHeight = 716;

    // High enough to leave the boosters and their arrows free.
    const float PanelRise = 122;
    const float WindowWidth = 408, WindowHeight = 420, LineZeroInset = 35;

    /// <summary>Larger than any screen, wherever its middle is.</summary>
    const float Everywhere = 6000;

    /// <summary>
    /// Shared by the plain dimmer and the spotlights' surroundings, so both darken the screen
    /// equally.
    /// </summary>
    static readonly Color Shade = Palette.Night.Faded(0.72f);

    Node fitted = null!, form = null!, full = null!, small = null!, speech = null!;
    Node tutorialTopBG = null!, tutorialBottomBG = null!;
    Node tutorialItemMask = null!, tutorialItemArrow = null!, tutorialItemRDArrow = null!;
    Node switchMask = null!;
    Label fullDescription = null!, smallDescription = null!;
    PageButton fullCloseBtn = null!, smallCloseBtn = null!;

    public TutorialPuzzleCtrl tutorialPuzzleCtrl { get; private set; } = null!;

    protected override void Build()
    {
        Node.Add(new Canvas { Order = DrawOrder.PageOverlay });
        // Hangs from the popup's own node and not from the fitted one, so it follows the screen's
        // size.
        var shade = Node.Picture("tutorial_shade").Stretch(-32);
        shade.Fit = ImageFit.Stretch;
        tutorialTopBG = shade.Node;

        fitted = Node.Child("Fitted");
        tutorialBottomBG = fitted.Child("Dim").Sized(Everywhere, Everywhere).Add(new Box { Color = Shade }).Node;
        LayOutSpotlights();

        form = fitted.Child("Form");
        fullCloseBtn = CloseArea("Full");
        smallCloseBtn = CloseArea("Small");
        (full, small) = (fullCloseBtn.Node, smallCloseBtn.Node);
        LayOutFull(full.Child("Frame").At(0, PanelRise));
        LayOutSmall();
    }

    /// <summary>The demonstration is played in world units, so the popup keeps the world's scale on any screen.</summary>
    void FitToWorld() => fitted.Scale = Vector2.One / Stage.PixelsPerUnit / Node.WorldScale;

    PageButton CloseArea(string name)
    {
        var area = form.Child(name).Sized(Everywhere, Everywhere);
        area.Add<HitArea>();
        return area.Add<PageButton>();
    }

    void LayOutSpotlights()
    {
        tutorialItemMask = Spotlight("ItemMask", 108);
        tutorialItemArrow = Arrow("Arrow", 0);
        tutorialItemRDArrow = Arrow("RightDownArrow", 28);

        switchMask = Spotlight("SwitchMask", 244);
        switchMask.Picture("tap_ring").At(56, -28).Pulsing(0.6f, 0.45f);
        switchMask.Picture("hand", 100, 120).At(94, -90).Bobbing(-14, 0.45f);

        Node Arrow(string name, float degrees)
        {
            // The arm turns about the middle of the mask, so its angle swings the arrow around the
            // circle at a constant distance of 98.
            var arm = tutorialItemMask.Child(name);
            arm.Rotation = degrees;
            arm.Picture("arrow_down").At(0, 98).Bobbing(16, 0.4f);
            return arm;
        }
    }

    /// <summary>Dims everything but a circle, which has a golden rim.</summary>
    Node Spotlight(string name, float diameter)
    {
        var spot = fitted.Child(name, active: false);
        Hole(diameter).Sized(Everywhere, Everywhere).Add(new CutoutMaskUI { Color = Shade });
        // The rims' holes are 2 smaller than the dark one, so they overlap its edge by 1 pixel all
        // round and leave no gap. For a diameter of 108, this pulsing glow reaches from radius 53
        // to 66, the solid rim below from 53 to 58.
        Hole(diameter - 2).Sized(diameter + 24, diameter + 24)
            .Add(new CutoutMaskUI { Color = Palette.Gold.Faded(0.28f), CornerRadius = diameter }).Pulsing(0.94f, 0.4f);
        Hole(diameter - 2).Sized(diameter + 8, diameter + 8)
            .Add(new CutoutMaskUI { Color = Palette.Gold, CornerRadius = diameter });
        return spot;

        Node Hole(float size) => spot.Child("Hole").Sized(size, size).Add(new Mask { CornerRadius = size }).Node.Child("Around");
    }

    void LayOutFull(Node frame)
    {
        // With a height of 716, Top is 358 and WindowY is 358 - 74 - 210 = 74, so the window spans
        // 284 down to -136. The description is centred at -224, and the button at -356 straddles
        // the panel's lower edge.
        const float Top = PanelHeight / 2, WindowY = Top - 74 - WindowHeight / 2;
        frame.Picture("panel", PanelWidth, PanelHeight);

        var window = frame.Child("Window").At(0, WindowY).Sized(WindowWidth, WindowHeight)
            .Add(new Mask { CornerRadius = 20 }).Node;
        window.Backdrop("demo_bg");
        var world = window.Child("World").At(Anchor.Top, 0, -LineZeroInset).SetScale(Stage.PixelsPerUnit).Add<WorldSpace>().Node;
        tutorialPuzzleCtrl = world.Child("Demo").Add<TutorialPuzzleCtrl>();
        // Added after the window and 10 pixels larger on each side, to frame its edge.
        frame.Picture("demo_frame", WindowWidth + 20, WindowHeight + 20).At(0, WindowY);

        frame.Ribbon("Tutorial", 400, Top - 4);
        fullDescription = frame.Paragraph("", PanelWidth - 84, 136, Styles.Brown(31)).At(0, WindowY - WindowHeight / 2 - 88);

        // It only looks like a button: a click anywhere closes the popup.
        var goAhead = frame.Picture(ButtonLook.Green.Sprite, 220, 84).At(0, -Top + 2).Pulsing(1.05f);
        goAhead.Node.Text("Got it!", Styles.Outlined(36, ButtonLook.Green.Outline)).At(0, 5);
    }

    void LayOutSmall()
    {
        const float Height = 124, Y = 210;
        speech = small.Child("Speech").At(0, -280);
        speech.Picture("speech_frame", 470, Height).At(-30, Y);
        // Sits at 210 - 62 = 148, on the lower edge of the speech frame, so it moves along if
        // Height changes.
        speech.Picture("speech_tail").At(0, Y - Height / 2);
        smallDescription = speech.Paragraph("", 420, 80, Styles.Brown(33)).At(-30, Y + 4);
    }
}
