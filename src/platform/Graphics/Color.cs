using SkiaSharp;

namespace PebbleCat.Platform;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Blends channel by channel, truncating.</summary>
    public static Color Lerp(Color from, Color to, float amount)
    {
        return new(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        byte Mix(byte a, byte b) => (byte)(a + (b - a) * amount);
    }

    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>The same colour with an alpha from 0 to 1.</summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255) };

    /// <summary>Towards the outline's warm brown, which keeps shades from going grey.</summary>
    public Color Darker(float amount) => Lerp(this, Hex(0x3a2418) with { A = A }, amount);

    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    internal SKColor ToSkia() => new(R, G, B, A);
}
