namespace Harborline.Engine.Drawing;

/// <summary>The caches that spare drawing work from frame to frame, as a host sees them.</summary>
public static class DrawingCaches
{
    /// <summary>What the rasters of sprites and the kept pictures of shapes hold together. Each cache has its own bound.</summary>
    public static long Bytes => RasterCache.Bytes + PictureCache.Bytes;

    /// <summary>
    /// How long a frame may spend on rasterising sprites afresh at the size at which they came to rest; null, as in pictures taken
    /// without a window, for no limit. Meanwhile the nearest raster stands in.
    /// </summary>
    public static TimeSpan? RasterisingBudget
    {
        get => RasterCache.ExactRasterBudget;
        set => RasterCache.ExactRasterBudget = value;
    }
}
