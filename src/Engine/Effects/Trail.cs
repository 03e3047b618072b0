/*
 * Draws a fading streak from the node's last twelve positions, one of which LateUpdate records
 * each frame. Draw turns them into the node's present local space, so the streak stays behind in
 * the world while the node moves on.
 */
namespace PrismDrift.Engine;

/// <summary>A tapering streak along the way that its node has just come, made of overlapping copies of a sprite.</summary>
public sealed class Trail(string sprite) : Drawable, ILateUpdatable
{
    const int Frames = 12;
    const int SpecksPerFrame = 3;

    // The newest first.
    readonly Vector3[] history = new Vector3[Frames];
    int known;

    /// <summary>In pixels, at its head.</summary>
    public float Width { get; init; } = 48;

    public void LateUpdate()
    {
        // Array.Copy copes with overlapping ranges, so each position moves one place on and the
        // oldest drops out.
        Array.Copy(history, 0, history, 1, Frames - 1);
        history[0] = Node.Position;
        known = Math.Min(known + 1, Frames);
    }

    /// <summary>
    /// Only the count is reset: older entries stay in the array but are not read, so no streak
    /// stretches from where the node was before.
    /// </summary>
    protected override void OnEnable() => known = 0;

    protected internal override void Draw(Painter painter, Color color)
    {
        Span<Speck> specks = stackalloc Speck[Frames * SpecksPerFrame];
        int count = 0;
        // Runs from the oldest pair to the newest, and needs two known positions to draw anything.
        for (int frame = known - 1; frame > 0; frame--)
        {
            var older = Node.ToLocal(history[frame]).XY() / painter.PixelSize;
            var newer = Node.ToLocal(history[frame - 1]).XY() / painter.PixelSize;
            for (int step = 0; step < SpecksPerFrame && older != newer; step++)
            {
                float share = (float)step / SpecksPerFrame;
                // Falls with age: the oldest speck (frame 11, share 0) gets 1/12, the newest
                // (frame 1, share 2/3) about 0.97.
                float strength = 1 - (frame - share) / Frames;
                specks[count++] = new Speck(Vector2.Lerp(older, newer, share), Width * strength, 0, color.Faded(strength));
            }
        }

        painter.DrawSpecks(Stage.Assets.Sprites[sprite], specks[..count], IsAdditive);
    }
}
