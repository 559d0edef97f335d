namespace Farshore.Desktop.Rendering.Device;

/// <summary>What the graphics driver answers when asked what it can draw a scene with.</summary>
internal interface IGraphicsDriver
{
    string Name { get; }

    /// <summary>Whether the processor does the drawing, and shades every sample of a multisampled buffer.</summary>
    bool IsSoftware { get; }

    /// <summary>The most samples a pixel that a buffer may have.</summary>
    int MaxSamples { get; }

    /// <summary>Why the shaders that only the given way of drawing needs do not build, or null if they do.</summary>
    string? ShaderFault(SceneSampling sampling);

    /// <summary>Why a buffer to draw a scene into with the given samples is not complete, or null if it is.</summary>
    string? FramebufferFault(SceneSampling sampling);
}
