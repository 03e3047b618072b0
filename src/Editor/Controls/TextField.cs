using PrismDrift.Theme;

namespace PrismDrift.Editor;

/// <summary>
/// One line of text on a plate. A click selects it all, so that typing replaces it; a second click goes to its end. Enter or a
/// press elsewhere hands the text over, and Escape drops it.
/// </summary>
sealed class TextField(Func<string> read, Action<string> write, string hint) : Component, IPointerHandler, IUpdatable
{
    const int MostLetters = 64;
    const float Inset = 8, CaretWidth = 2, MarkHeight = 20;

    Label label = null!;
    Box mark = null!;

    /// <summary>What has been typed; none while the field is at rest.</summary>
    string? draft;

    bool isAllSelected;

    public void Update()
    {
        if (draft != null)
            Edit(Stage.Input);
        string text = draft ?? read();
        bool showsHint = text == "" && draft == null;
        (label.Text, label.Style) = showsHint ? (hint, Look.Faint) : (text, Look.Text);
        if (mark.Node.SetActive(draft != null).IsActive)
            PlaceMark();
    }

    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        isAllSelected = draft == null && read() != "";
        draft ??= read();
        Stage.Input.WantsText = true;
    }

    protected override void Build()
    {
        Node.Get<Box>()!.StopsPointer = true;
        mark = Node.Child("Mark", active: false).Add<Box>();
        label = Node.Caption("", Look.Text, Inset, 0, Node.Size.X - 2 * Inset, Node.Size.Y);
    }

    protected override void OnDisable()
    {
        if (draft != null)
            Rest();
    }

    void Edit(InputState input)
    {
        string text = draft!;
        if (input.WasPressed(Key.Backspace))
            (text, isAllSelected) = (isAllSelected || text == "" ? "" : text[..^1], false);
        if (input.TypedText != "")
            (text, isAllSelected) = ((isAllSelected ? "" : text) + input.TypedText, false);
        draft = text = text[..Math.Min(text.Length, MostLetters)];

        bool isPressed = input.WasPressed(Key.Pointer) || input.WasPressed(Key.RightButton);
        if (input.WasPressed(Key.Escape))
        {
            Rest();
        }
        else if (input.WasPressed(Key.Enter) || (isPressed && Stage.Pointer.TargetAt(input.PointerPosition) != Node))
        {
            Rest();
            if (text.Trim() != read())
                Refusal.Attempt(() => write(text.Trim()));
        }
    }

    void Rest() => (draft, Stage.Input.WantsText) = (null, false);

    /// <summary>The mark is the selection, or else the caret.</summary>
    void PlaceMark()
    {
        float width = draft == "" ? 0 : label.Measure().X, top = (Node.Size.Y - MarkHeight) / 2;
        mark.Color = isAllSelected ? Look.Button : Palette.Gold;
        mark.Node.Placed(isAllSelected ? Inset - 2 : Inset + width, top, isAllSelected ? width + 4 : CaretWidth, MarkHeight);
    }
}
