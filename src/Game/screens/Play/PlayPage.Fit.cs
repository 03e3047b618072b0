using PrismDrift.Board;
using PrismDrift.Services;

namespace PrismDrift.Screens;

// Fits the camera, the bars and the field to the shape of the screen.
public sealed partial class PlayPage
{
    const float UnitsAcross = 11.42857f, LeastHalfHeight = 10;
    const float TallAspect = 0.5f, CrowdedScale = 0.8f;

    /// <summary>From the edge of the top bar to the centre of line 0, in units.</summary>
    const float CeilingGap = 30 / Stage.PixelsPerUnit;

    /// <summary>How far below the middle of a background the shooter belongs, in pixels of the picture.</summary>
    const float PaintedShooterDrop = 282;

    /// <summary>The scale of the top bar, and of whatever hangs from it, on a screen of this shape.</summary>
    public static float TopBarScale(float aspect) => AdjustmentPopup.ScaleFor(aspect) is < 1 and var fit ? fit * CrowdedScale : 1;

    protected override void Awake()
    {
        float aspect = PageCamera.Aspect;
        PageCamera.OrthographicSize = Math.Max(UnitsAcross / aspect / 2, LeastHalfHeight);
        tutoTouchArea.LocalPosition = new Vector3(0, PageCamera.OrthographicSize > LeastHalfHeight ? 3.5f : 2.5f, 8);

        float fit = AdjustmentPopup.ScaleFor(aspect);
        announcer.Node.SetScale(fit).AnchoredPosition *= fit;
        topUI.SetScale(TopBarScale(aspect));
        bottomUI.SetScale(fit < 1 || (aspect > TallAspect && !InventoryData.IsAdsFree) ? fit * CrowdedScale : 1);
    }

    void SetUI()
    {
        float pixelsPerUnit = ReferenceWidth / PageCamera.ViewSize.X;
        float bannerHeight = InventoryData.IsAdsFree ? 0 : AdManagerInterface.GetBannerHeightInPixel();

        // Whatever their scale, both bars reach from wall to wall.
        topUI.At(0, -Director.notchTopHeight).Sized(UnitsAcross * pixelsPerUnit / topUI.Scale.X, 0);
        bottomUI.At(0, bannerHeight + Director.notchBottomHeight).Sized(UnitsAcross * pixelsPerUnit / bottomUI.Scale.X, 0);
        Puzzle.Fit(topPosition.Position.Y - CeilingGap, bottomPosition.Position.Y);

        var screen = PageCanvas.Node.Size;
        float wallX = pixelsPerUnit * Coordinate.sizeX * Coordinate.width / 2;
        leftLine.At(-wallX, 0).Sized(leftLine.Size.X, screen.Y);
        rightLine.At(wallX, 0).Sized(rightLine.Size.X, screen.Y);
        FitBackground(screen, bottomPosition.Position.Y * pixelsPerUnit);
    }

    /// <summary>Covers the screen, with the painted ground as near under the shooter as the picture's height allows.</summary>
    void FitBackground(Vector2 screen, float shooterY)
    {
        float scale = Math.Max(1, screen.Y / Stage.PortraitScreen.Y);
        float slack = Math.Max(0, Stage.PortraitScreen.Y - screen.Y) / 2;
        background.Node.SetScale(scale).At(0, Math.Clamp(shooterY + PaintedShooterDrop, -slack, slack));
    }
}
