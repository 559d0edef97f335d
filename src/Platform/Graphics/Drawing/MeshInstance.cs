namespace Farshore.Platform.Graphics.Drawing;

/// <summary>One copy of a mesh, laid out as the mesh shaders read it.</summary>
/// <param name="X">The world matrix's x axis; in w, 1 when the copy is unlit.</param>
/// <param name="Y">Its y axis; in w, 1 when the copy is grey.</param>
/// <param name="Z">Its z axis; in w, 1 when the copy adds light.</param>
/// <param name="Origin">Its translation; in w, its scale, which is negative when it is mirrored.</param>
/// <param name="Tint">Multiplies the colours.</param>
/// <param name="Overlay">Laid over the lit colours by its alpha.</param>
/// <param name="Window">The corner and size of the texture in its sheet.</param>
public readonly record struct MeshInstance(
    Vector4 X, Vector4 Y, Vector4 Z, Vector4 Origin, Color Tint, Color Overlay, Vector4 Window);

/// <summary>How one copy of a mesh looks.</summary>
public readonly record struct Finish(Material Material, Texture? Texture, Color Tint, Color Overlay, bool CastsShadow);
