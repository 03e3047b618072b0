/*
 * Draws a level button and tells a tap from a scroll. Build creates the face, number and star
 * sockets once; Show fills them for a level and may be called again with another when the button
 * is recycled. A press stores the button's height, and the click reaches the subclass's OnTap only
 * if that height has barely changed.
 */
using System.Globalization;
using PrismDrift.Board;
using PrismDrift.Theme;

namespace PrismDrift.Screens;

/// <summary>A level's number and stars on a round button, in something that scrolls.</summary>
public abstract class LevelButton : NRRecycleItem, IPointerHandler
{
    const int FirstLongNumber = 10000;

    /// <summary>In world units. A button that has scrolled further while it was held was not aimed at.</summary>
    const float LongestSlide = 1;

    protected static readonly ButtonLook Played = new("level_played", Color.Bytes(17, 91, 136));

    /// <summary>
    /// Holds the filled stars only; their empty sockets stay visible beneath them.
    /// </summary>
    readonly Node[] star = new Node[LevelData.MaxStars];
    Image btnSprite = null!;
    Label numLevelText = null!;
    Node starRoot = null!;
    float downPosY;

    public PackageData package { get; private set; } = null!;

    public LevelData level { get; private set; } = null!;

    protected Node Face => btnSprite.Node;

    void IPointerHandler.OnPointerDown(PointerEvent e) => downPosY = Node.Position.Y;

    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        // The scrolling content carries the button along, so a change in its own world height
        // shows that the list moved under the finger.
        if (Math.Abs(Node.Position.Y - downPosY) > LongestSlide)
            return;
        Sfx.Button();
        OnTap();
    }

    protected abstract void OnTap();

    protected override void Build()
    {
        Node.Add<ButtonScaleUpDown>();
        btnSprite = Node.Picture(Played.Sprite);
        btnSprite.StopsPointer = true;
        numLevelText = Face.Text("", Styles.White(30), 66).At(0, 6);
        starRoot = Node.Child("Stars");
        for (int i = 0; i < star.Length; i++)
        {
            // Side runs -1, 0, 1, which sets the stars in an arc: x is -28, 0, 28, y is 41, 50, 41
            // and the tilt is 18, 0, -18 degrees.
            int side = i - 1;
            var socket = starRoot.Picture("star_empty", 36).At(side * 28, side == 0 ? 50 : 41).Node;
            socket.Rotation = side * -18;
            star[i] = socket.Picture("star", 36).Node;
        }
    }

    protected void Show(PackageData package, LevelData level, ButtonLook look)
    {
        (this.package, this.level) = (package, level);
        numLevelText.Text = level.levelNumber.ToString(CultureInfo.InvariantCulture);
        // Five digits need the smaller type to fit the face.
        numLevelText.Style = Styles.Outlined(level.levelNumber >= FirstLongNumber ? 25 : 30, look.Outline);
        Node.Name = "Level " + numLevelText.Text;
        btnSprite.Sprite = SpriteManager.GetSprite(look.Sprite);
        // The looks use different sprites, so the size is taken anew after each change.
        btnSprite.SetNativeSize();
        starRoot.SetActive(level.IsCleared);
        for (int i = 0; i < star.Length; i++)
            star[i].SetActive(i < level.StarCount);
    }
}
