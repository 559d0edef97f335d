/*
 * Gathers the camera, sun, daylight, fog and lights into one struct and copies it whole into a
 * buffer bound where the shaders read their scene block, so Upload must precede the draws that
 * need those values.
 */
using System.Runtime.CompilerServices;
using Farshore.Desktop.Rendering.Device;
using Silk.NET.OpenGL;

namespace Farshore.Desktop.Rendering.World;

/// <summary>Fills the uniform block of Scene.glsl, which all the world's shaders share.</summary>
internal sealed class SceneUniforms(Gpu gpu)
{
    private const float Never = 1e9f;

    private readonly uint buffer = gpu.Gl.GenBuffer();

    public void Upload(DrawList list, in Matrix4x4 viewProjection, in SunView sun, in Daylight daylight, Fog fog, float time)
    {
        // The fog's length is held to at least 0.01, so a start and end both at 50 give 100
        // instead of a division by zero.
        var block = new Block
        {
            ViewProjection = viewProjection,
            SunProjection = sun.Projection,
            EyeAndTime = new Vector4(list.View.Eye, time),
            ToSun = new Vector4(sun.ToSun, 0),
            Daylight = daylight,
            FogAndTexels = new Vector4(
                fog.Enabled ? fog.Start : Never, 1 / MathF.Max(fog.End - fog.Start, 0.01f), sun.WorldTexel, sun.MapTexel),
        };
        for (var i = 0; i < DrawList.MostLights; i++)
        {
            block.LightPlaces[i] = new Vector4(list.Lights[i].Position, 1 / list.Lights[i].Range);
            block.LightColors[i] = new Vector4(list.Lights[i].Color, 0);
        }

        // This also binds the general uniform target, which BufferData writes to, so it comes
        // first.
        gpu.Gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.SceneBlock, buffer);
        gpu.Gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<Block>(in block), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Copied byte for byte, so field order and sizes must match the block in Scene.glsl.
    /// </summary>
    private struct Block
    {
        public Matrix4x4 ViewProjection;
        public Matrix4x4 SunProjection;
        public Vector4 EyeAndTime;
        public Vector4 ToSun;
        public Daylight Daylight;
        public Vector4 FogAndTexels;
        public PerLight LightPlaces;
        public PerLight LightColors;
    }

    [InlineArray(DrawList.MostLights)]
    private struct PerLight
    {
        /// <summary>
        /// The runtime repeats this field MostLights times in place, keeping the lights inside the
        /// block's own bytes.
        /// </summary>
        private Vector4 first;
    }
}
