namespace PebbleCat.Game;

/// <summary>The light behind whatever deserves attention. It is white until it is tinted.</summary>
public static class Light
{
    public static Image Rays(float size) => Soft("Images/Common/rays", size, rasterSize: 512);

    public static Image Glow(float size) => Soft("Images/Common/glow", size, rasterSize: 192);

    static Image Soft(string path, float size, float rasterSize) => new(path) { Size = new(size), RasterSize = new(rasterSize) };
}
