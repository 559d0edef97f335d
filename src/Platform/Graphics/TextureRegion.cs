/*
 * Places a cut, even one made from another cut, directly in the underlying sheet.
 */
namespace Farshore.Platform.Graphics;

/// <summary>A rectangle cut from a sheet of pictures.</summary>
internal sealed class TextureRegion(Texture whole, int left, int top, int width, int height)
    : Texture($"{whole.Name} at {left},{top}", width, height)
{
    public override Texture Sheet { get; } = whole.Sheet;

    /// <summary>
    /// Divides by the sheet's size, not the parent's: left 64 within a parent starting at 0.5 of a
    /// 256-wide sheet gives 0.5 + 0.25 = 0.75.
    /// </summary>
    public override Vector4 Window { get; } = new Vector4(whole.Window.X, whole.Window.Y, 0, 0)
        + (new Vector4(left, top, width, height)
            / new Vector4(whole.Sheet.Width, whole.Sheet.Height, whole.Sheet.Width, whole.Sheet.Height));
}
