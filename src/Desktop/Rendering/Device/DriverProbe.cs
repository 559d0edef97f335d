/*
 * Answers by trial: it builds the smoothing shader or a small framebuffer and turns a failure into
 * a sentence, with null meaning that it works.
 */
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.Device;

/// <summary>Finds out what the driver behind a GL context can do by making a small buffer or shader of each kind.</summary>
internal sealed class DriverProbe(Gpu gpu, SceneBuffers buffers) : IGraphicsDriver
{
    private const int Side = 16;

    public string Name => gpu.Name;

    public bool IsSoftware => gpu.IsSoftware;

    public int MaxSamples => gpu.Gl.GetInteger(GLEnum.MaxSamples);

    /// <summary>
    /// Only smoothing has a shader to test here, so multisampling gets null at once. Reading the
    /// property is the test, and a StartupException from it becomes the answer.
    /// </summary>
    public string? ShaderFault(SceneSampling sampling)
    {
        if (sampling == SceneSampling.Smoothed)
        {
            try
            {
                _ = buffers.Smoothing;
            }
            catch (StartupException failure)
            {
                return failure.Message;
            }
        }

        return null;
    }

    public string? FramebufferFault(SceneSampling sampling)
    {
        using var buffer = buffers.Make(sampling, Side, Side);
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, buffer.Framebuffer);
        var status = gpu.Gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        // Unbinds the trial buffer before it is disposed of on return.
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return status == GLEnum.FramebufferComplete ? null : $"its buffer is incomplete ({status}).";
    }
}
