using SkiaSharp;

namespace Norvo;

public static class NRRectTransformEx
{
    /// <summary>The box in the world between a node's bottom left and top right corners.</summary>
    public static Rect GetBounds(this Node rt)
    {
        var bottomLeft = rt.ToWorld(rt.Rect.Min.WithZ(0)).XY();
        return new Rect(bottomLeft, rt.ToWorld(rt.Rect.Max.WithZ(0)).XY() - bottomLeft);
    }
}

/// <summary>A label's place in the drawing order, which the layer on its node decides.</summary>
public static class NRTextMeshEx
{
    public static Layer? MR
    {
        get => Stage.Current.State<Slot>().Renderer;
        set => Stage.Current.State<Slot>().Renderer = value;
    }

    public static void SetSortingOrder(this Label textMesh, int order) => RendererOf(textMesh)?.Order = order;

    /// <summary>0 for a label without a layer; <paramref name="order"/> is not read.</summary>
    public static int GetSortingOrder(this Label textMesh, int order) => RendererOf(textMesh)?.Order ?? 0;

    static Layer? RendererOf(Label label)
    {
        var layer = label.Node.Get<Layer>();
        if (layer == null)
            Log.Error("NRTextMeshEx.SetSortingOrder : Could not found 'MeshRenderer'.");
        return layer;
    }

    sealed class Slot
    {
        public Layer? Renderer;
    }
}

public static class NRTexture2DEx
{
    /// <summary>Crops a picture, in place, to the pixels that can be seen. One with none keeps its first pixel.</summary>
    public static void Trim(this SKBitmap texture)
    {
        SKRectI? visible = null;
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                var pixel = SKRectI.Create(x, y, 1, 1);
                if (texture.GetPixel(x, y).Alpha > 0)
                    visible = SKRectI.Union(visible ?? pixel, pixel);
            }
        }

        using var part = new SKBitmap();
        texture.ExtractSubset(part, visible ?? SKRectI.Create(1, 1));
        part.CopyTo(texture, SKColorType.Rgba8888);
    }
}
