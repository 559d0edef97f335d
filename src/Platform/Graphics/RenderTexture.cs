namespace Farshore.Platform.Graphics;

/// <summary>A texture that a camera draws into on every frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture("Camera picture", width, height);
