namespace PebbleCat.Platform;

/// <summary>The space that everything is laid out in: origin in the centre, y up, always 1080 wide.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float DesignHeight = 1920;

    /// <summary>The height that backdrops are drawn for.</summary>
    public const float MaxHeight = 2640;

    /// <summary>At least <see cref="DesignHeight"/>; it changes only between scenes.</summary>
    public static float Height => Engine.Current.Stage.Height;

    public static Vector2 Size => new(Width, Height);
}
