namespace Norvo;

/// <summary>As the child of a <see cref="Mask"/>, an overlay with a hole in the mask's shape.</summary>
public sealed class CutoutMaskUI : Box
{
    protected override bool ShowsOutsideMask => true;
}
