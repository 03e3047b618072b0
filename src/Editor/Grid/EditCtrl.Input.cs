using PrismDrift.Board;

namespace PrismDrift.Editor;

public sealed partial class EditCtrl : IUpdatable, IWheelHandler
{
    const int LeastTenths = 5, MostTenths = 10;
    const float UnitsPerNotch = 2;

    static readonly Point Nowhere = new(-1, -1);

    /// <summary>Where lines were last inserted or deleted: a held button acts once on a cell.</summary>
    Point prevPoint = Nowhere;

    /// <summary>The board's scale. Counted in tenths, since adding 0.1 would miss the limits.</summary>
    int tenths = MostTenths;

    /// <summary>A press that began on a control must not paint when it slips onto the board.</summary>
    bool beganOnBoard;

    InputState Input => Stage.Input;

    public void ScrollToTop() => board.At(0, 0);

    public void Update()
    {
        if (Input.WasPressed(Key.Pointer) || Input.WasPressed(Key.RightButton))
            beganOnBoard = IsUnderPointer();
        UseButtons();
        if (!Input.WantsText)
            UseArrows();
    }

    void IWheelHandler.OnWheel(float notches) => Scroll(-notches * UnitsPerNotch);

    void UseButtons()
    {
        bool isLeft = Input.IsHeld(Key.Pointer), isDown = isLeft || Input.IsHeld(Key.RightButton);
        bool movesLines = isDown && Input.IsHeld(Key.D);
        if (!movesLines)
            prevPoint = Nowhere;
        if (!isDown || !beganOnBoard || CellUnderPointer() is not { } cell || cell == prevPoint)
            return;

        if (movesLines)
        {
            prevPoint = cell;
            if (isLeft)
                AddTwoLinesInGrid(cell.y);
            else
                DeleteTwoLinesInGrid(cell.y);
        }
        else if (isLeft)
        {
            SetBubbles(cell);
        }
        else
        {
            DeleteBubbles(cell);
        }
    }

    void UseArrows()
    {
        if (Input.IsHeld(Key.Down))
            Scroll(1);
        else if (Input.IsHeld(Key.Up))
            Scroll(-1);
        else if (Input.IsHeld(Key.Left))
            Zoom(-1);
        else if (Input.IsHeld(Key.Right))
            Zoom(1);
    }

    /// <summary>It stops with the first line or the last at the top, so the board cannot be lost from view.</summary>
    void Scroll(float units) =>
        board.At(0, Math.Clamp(board.AnchoredPosition.Y + units, 0, (Lines - 1) * Geometry.SizeY * board.Scale.Y));

    void Zoom(int step)
    {
        tenths = Math.Clamp(tenths + step, LeastTenths, MostTenths);
        board.SetScale(tenths / 10f);
        Scroll(0);
    }

    bool IsUnderPointer() => Stage.HitTest(Input.PointerPosition)?.Node == Node && Node.GetAbove<Canvas>()!.AcceptsPointer;

    Point? CellUnderPointer()
    {
        var cell = Geometry.WorldToPuzzle(board.ToLocal(viewCamera.ScreenToWorld(Input.PointerPosition)));
        return Geometry.Contains(cell) && IsUnderPointer() ? cell : null;
    }

    /// <summary>The cells that a held key makes of one, some perhaps off the grid; null when no such key is held.</summary>
    List<Point>? HeldShape(Point cell) =>
        Input.IsHeld(Key.Q) ? [.. Geometry.Line(cell.y)]
        : Input.IsHeld(Key.W) ? Coordinate.GetNeighborPoints(cell)
        : Input.IsHeld(Key.E) ? GetRigthUpPoints(cell)
        : Input.IsHeld(Key.R) ? GetRigthDownPoints(cell)
        : null;

    static List<Point> GetRigthUpPoints(Point cell) => [cell, RightOf(cell, -1), LeftOf(cell, 1)];

    static List<Point> GetRigthDownPoints(Point cell) => [cell, LeftOf(cell, -1), RightOf(cell, 1)];

    static Point RightOf(Point cell, int down) => new(cell.x + (cell.y & 1), cell.y + down);

    static Point LeftOf(Point cell, int down) => RightOf(cell, down) - new Size(1, 0);
}
