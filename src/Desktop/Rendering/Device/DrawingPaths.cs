namespace Farshore.Desktop.Rendering.Device;

/// <summary>How a scene is drawn before it becomes a picture.</summary>
internal enum SceneSampling
{
    /// <summary>With several samples a pixel, which the driver blends into smooth edges.</summary>
    Multisampled,

    /// <summary>With one sample a pixel, whose solids then have their edges smoothed by a shader.</summary>
    Smoothed,
}

/// <summary>
/// How the frames and the model pictures are drawn on the driver at hand. Frames take multisampling where the driver
/// does it fast, and smoothing where it shades every sample; model pictures are drawn once, so they keep their samples
/// wherever the driver has them. Whichever is wanted, the other is taken if the driver cannot do it.
/// </summary>
/// <param name="Setback">Why the frames are not drawn as wanted, if they are not.</param>
internal readonly record struct DrawingPaths(SceneSampling Frames, SceneSampling Pictures, string? Setback = null)
{
    public const int Samples = 4;

    /// <summary>Asks the driver what it can do, and throws for the player to read when it can draw a scene in no way.</summary>
    public static DrawingPaths Choose(IGraphicsDriver driver)
    {
        var multisampled = Fault(driver, SceneSampling.Multisampled);
        var smoothed = Fault(driver, SceneSampling.Smoothed);
        if (multisampled is not null && smoothed is not null)
        {
            throw new StartupException(
                $"The graphics driver ({driver.Name}) cannot draw the game's world.\n"
                + $"With {Samples} samples a pixel: {multisampled}\nWith one sample a pixel: {smoothed}");
        }

        var available = multisampled is null ? SceneSampling.Multisampled : SceneSampling.Smoothed;
        var wanted = driver.IsSoftware ? SceneSampling.Smoothed : SceneSampling.Multisampled;
        var wantedFault = wanted == SceneSampling.Multisampled ? multisampled : smoothed;
        return wantedFault is null
            ? new DrawingPaths(wanted, available)
            : new DrawingPaths(available, available, $"not {Describe(wanted)}: {wantedFault}");
    }

    /// <summary>Says in words how the frames are drawn, and why if it is not as the driver would want.</summary>
    public override string ToString() => Setback is null ? Describe(Frames) : $"{Describe(Frames)}, {Setback}";

    private static string Describe(SceneSampling sampling) =>
        sampling == SceneSampling.Multisampled ? $"{Samples} samples a pixel" : "one sample a pixel and smoothed edges";

    private static string? Fault(IGraphicsDriver driver, SceneSampling sampling)
    {
        if (sampling == SceneSampling.Multisampled && driver.MaxSamples < Samples)
        {
            return $"it offers {driver.MaxSamples} at most.";
        }

        return driver.ShaderFault(sampling) ?? driver.FramebufferFault(sampling);
    }
}
