/*
 * Draws a bubble from its record with three stacked sprite layers that Build makes. BuildLook
 * resets them through InitBubble, shows those that the type needs, directly or through a Set
 * method, then adjusts the depth, add-on and letter. A layer that is not shown stays hidden, and a
 * smaller depth lies in front. As each rebuild starts from the reset, it can be repeated whenever
 * the record changes.
 */
using static PrismDrift.Board.BubbleType;

namespace PrismDrift.Board;

public sealed partial class Bubble
{
    /// <summary>How far apart the layers of a look lie.</summary>
    const float LayerDepth = 0.1f;

    /// <summary>
    /// The order matters: sprite, sprite2 and bubbleIn pick entries 0, 1 and 2, and they fail until
    /// Build has filled the array.
    /// </summary>
    SpriteRenderer[] layers = [];

    /// <summary>The main picture, or the cover over <see cref="bubbleIn"/>.</summary>
    public SpriteRenderer sprite => layers[0];

    /// <summary>The second half of a two-colour bubble, or a spinner's frame.</summary>
    public SpriteRenderer sprite2 => layers[1];

    /// <summary>What lies under a cover.</summary>
    public SpriteRenderer bubbleIn => layers[2];

    protected override void Build()
    {
        layers = [AddLayer("Main"), AddLayer("Second"), AddLayer("Inner")];
        // At 0.05 it lies behind the main picture at 0; InitBubble does not set this depth again.
        bubbleIn.Node.Depth = LayerDepth / 2;
        colorblindnessText = Node.Child("Letter").Add(new Label(letterStyle));

        SpriteRenderer AddLayer(string name) => Node.Child(name, active: false).Add<SpriteRenderer>();
    }

    static void Show(SpriteRenderer layer, string spriteName)
    {
        layer.Sprite = SpriteManager.GetSprite(spriteName);
        layer.Node.SetActive(true);
    }

    /// <summary>
    /// Undoes the colour, scale and rotation that fades, swells and the editor's covers leave on
    /// the layers. The loop does not stop tweens on them; SettleAfterSwell kills those beforehand,
    /// or they would go on changing the reset values.
    /// </summary>
    void InitBubble()
    {
        ClearLetter();
        Node.Rotation = 0;
        foreach (var layer in layers)
        {
            layer.Color = Color.White;
            layer.Node.SetActive(false).SetScale(1).Rotation = 0;
        }

        sprite.Node.Depth = 0;
        sprite2.Node.Depth = -LayerDepth;
        InitEtcObj();
        InitAnimatorObj();
    }

    void BuildLook(bool isEdit = false)
    {
        InitBubble();
        // The first matching case wins, so the named types and the editor's Child have to come
        // before the broader tests.
        switch (Type)
        {
            case Normal:
                SetNormal();
                break;
            case Duo:
                SetDuo();
                break;
            case Spinner:
                SetSpinner();
                break;
            case Child when isEdit:
                Show(bubbleIn, BubbleSprites.Shell);
                break;
            case Child or Firecracker or RotationFirecracker:
            case var _ when Type.IsMissionBubble():
                break;
            case var _ when Type.IsEventBubble():
                SetEvent();
                break;
            case var _ when Type.IsColorType():
                SetLayer(isEdit);
                break;
            default:
                Show(sprite, BubbleSprites.Of(Type, bubbleInfo.c));
                break;
        }

        if (Type is BubbleType.Lock or Unlock or Ice or Rainbow)
            sprite.Node.Depth = -LayerDepth;
        AttachAddOn();
        if (ShowsLetter)
            UpdateColorblindness(isEdit);
    }

    /// <summary>
    /// Any is the highest code accepted. It is drawn as one whole picture, while other pairs also
    /// get their first colour's half over the main layer.
    /// </summary>
    void SetNormal()
    {
        var code = bubbleInfo.c;
        if (code > ColorCode.Any)
        {
            Log.Error($"bubble color is not match - {code}");
            sprite.Sprite = null;
            sprite.Node.SetActive(true);
            return;
        }

        Show(sprite, BubbleSprites.OfColor(code));
        if (ColorCode.IsPair(code) && code != ColorCode.Any)
            Show(sprite2, BubbleSprites.HalfOfColor(ColorCode.First(code)));
    }

    /// <summary>The editor's sign for two colours that are yet to be drawn.</summary>
    void SetDuo()
    {
        if (bubbleInfo.c != ColorCode.Any)
        {
            Log.Error($"SetDuo color is error- {bubbleInfo.c}");
            return;
        }

        Show(sprite, BubbleSprites.OfColor((int)BubbleColor.Purple));
        Show(sprite2, BubbleSprites.HalfOfColor((int)BubbleColor.Yellow));
        sprite.Color = sprite2.Color = Color.White.Faded(0.5f);
    }

    /// <summary>
    /// The main layer stays hidden: the colour lies in bubbleIn at 0.05 and the frame in front of
    /// it at -0.2.
    /// </summary>
    void SetSpinner()
    {
        Show(bubbleIn, BubbleSprites.OfColor(bubbleInfo.c));
        Show(sprite2, BubbleSprites.Of(Spinner));
        sprite2.Node.Depth = -2 * LayerDepth;
    }

    void SetEvent()
    {
        Show(sprite, BubbleSprites.Shell);
        Show(bubbleIn, BubbleSprites.Of(Type));
    }

    /// <summary>A colour under a cover. The editor shrinks the covers that would hide it.</summary>
    void SetLayer(bool isEdit)
    {
        Show(sprite, BubbleSprites.Of(Type));
        Show(bubbleIn, BubbleSprites.OfColor(bubbleInfo.c));
        if (Type == Ice)
            bubbleIn.Node.SetScale(0.95f);
        // The "or" joins patterns, so isEdit governs all five types.
        if (isEdit && Type is Cloud or Unlock or BubbleType.Lock or Flower or Ink)
            sprite.Node.SetScale(0.5f);
    }
}
