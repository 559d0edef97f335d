/*
 * Models the mint, with its door and columns toward +x and the coin tray toward -z. The builder
 * places the coins and the big turning coin by Tray and Emblem.
 */
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Harbour.Models;

/// <summary>The mint: a small temple with a golden roof, and a chute to a tray on its -z side.</summary>
internal static class MintModel
{
    /// <summary>
    /// The y is the tray's top, because the box is drawn from the ground up to it, and so coins
    /// stacked from here rest on the surface.
    /// </summary>
    public static Vector3 Tray { get; } = new(0.2f, 0.3f, -2.45f);

    /// <summary>Where the big coin turns over the roof.</summary>
    public static Vector3 Emblem { get; } = new(0, 3.3f, 0);

    public static Shape Mint { get; } = new("Mint house", m =>
    {
        m.Box(at: new(0.1f, 0.1f, 0), size: new(3.3f, 0.2f, 3.3f), Concrete);
        m.Box(at: new(0, 0.28f, 0), size: new(2.9f, 0.2f, 3), White);
        m.Box(at: new(-0.25f, 1.05f, 0), size: new(2, 1.4f, 2.6f), Cream);
        m.Doorway(at: new(0.75f, 0.38f, 0), width: 0.6f, height: 0.95f, Gold);
        // An even number of columns leaves the middle free for the door. They are sunk a little
        // into floor and beam, so no gaps show.
        m.Row(4, from: new(1.15f, 0.36f, -1.2f), to: new(1.15f, 0.36f, 1.2f), _ => m.Lathe(Vector3.Zero, sides: 8, steps:
            [(0.22f, 0, White), (0.15f, 0.14f, White), (0.14f, 1.2f, Yellow), (0.22f, 1.36f, Yellow)]));
        m.Box(at: new(0, 1.8f, 0), size: new(2.9f, 0.22f, 3.1f), White);
        m.Box(at: new(0, 2.14f, 0), size: new(2.8f, 0.5f, 3), Green.Darker(0.15f), taper: 0.45f);
        m.Cylinder(at: new(0, 2.38f, 0), radius: 0.45f, height: 0.16f, Yellow);

        m.Box(Tray.WithY(Tray.Y / 2), size: new(2.3f, Tray.Y, 1.6f), Gold, top: DarkRed);
        m.Box(at: new(Tray.X - 0.4f, 1.05f, -1.5f), size: new(0.7f, 0.16f, 0.8f), Yellow, pitch: -30);
    });
}
