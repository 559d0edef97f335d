namespace Farshore.Platform.Hosting;

/// <summary>The surface that a host is shown on, and what the game asks of it.</summary>
public sealed class Display
{
    public int PixelWidth { get; private set; } = 1280;

    public int PixelHeight { get; private set; } = 720;

    public float Density => PixelHeight / Screen.Height;

    public Vector2 Size => new(PixelWidth / Density, Screen.Height);

    public int TargetFrameRate { get; set; } = 60;

    public bool NeverSleep { get; set; }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
    }
}
