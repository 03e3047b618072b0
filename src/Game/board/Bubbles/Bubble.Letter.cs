using PrismDrift.Screens;
using PrismDrift.Theme;

namespace PrismDrift.Board;

// The letters that tell the colours apart in colour-blind mode.
public sealed partial class Bubble
{
    static readonly TextStyle letterStyle = new(26, Color.White) { Outline = Palette.Ink, OutlineWidth = 2.5f };

    public Label colorblindnessText { get; private set; } = null!;

    /// <summary>Whether its colour is in view. A cloud, a closed lock, a flower and ink hide the letter too.</summary>
    public bool ShowsLetter => Type == BubbleType.Normal || IsLayerBubble();

    public bool IsLayerBubble() => Type.IsLayerBubble();

    public bool IsLeftText() => Type.IsLeftText();

    public void UpdateColorblindness(bool isEdit = false)
    {
        if (isEdit || !Director.isColorblindnessmode)
        {
            ClearLetter();
            return;
        }

        var code = bubbleInfo.c;
        var isPair = ColorCode.IsPair(code);
        colorblindnessText.Text = isPair
            ? $"{Letter(ColorCode.Second(code))}   {Letter(ColorCode.First(code))}"
            : $"{Letter(code)}";
        colorblindnessText.Node.SetActive(true).LocalPosition = new(IsLeftText() && !isPair ? -0.3f : 0, 0, -0.5f);

        static char Letter(int color) => (char)('A' + color);
    }

    /// <summary>An empty letter is put away as well: the board is walked for every touch, and most bubbles have none.</summary>
    void ClearLetter()
    {
        colorblindnessText.Text = "";
        colorblindnessText.Node.SetActive(false);
    }
}
