/*
 * Models the home base once as a static Shape and sets it on the map at index -1. WorldMap builds
 * it only when that index is in sight, which means a target island of 0 to 4. The waterline serves
 * both the mesh and the shore around it, so the two keep the same outline.
 */
using Farshore.Content.Harbour.Models;
using Farshore.Content.Islands;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Chart;

/// <summary>The home base in small, where the voyage begins.</summary>
internal static class HomePort
{
    /// <summary>Its place in the voyage: one before the first island.</summary>
    public const int Index = -1;

    private const float Ground = 0.7f;

    private static readonly Vector2[] Waterline = Outline.Blob(5.6f, seed: 2, waviness: 0.07f, sides: 24);

    private static readonly Shape Port = new("Home port", m =>
    {
        var land = Lands.Tropic;
        m.Extrude(Waterline, from: -0.2f, to: 0.25f, land.Beach, bevel: 0.22f);
        m.Extrude(Waterline.Scaled(0.84f), from: 0.1f, to: Ground, land.Cliff, bevel: 0.1f, top: land.Turf);
        // From here on heights count from the turf. The quay's top is thus at 0.1, where the
        // bollards stand.
        using var ashore = m.At(0, Ground, 0);
        m.Box(at: new(4.6f, -0.3f, 0), size: new(3.4f, 0.8f, 1.5f), Palette.Concrete);
        m.Row(3, from: new(4, 0.1f, 0.55f), to: new(6, 0.1f, 0.55f), _ => m.Put(Props.Bollard, scale: 0.6f));
        m.Put(LighthouseModel.Tower, at: new(-0.6f, 0, -3), scale: 0.7f);
        // The height is multiplied by the tower's scale, so both scales and this factor must
        // change together.
        m.Put(LighthouseModel.Lantern, at: new(-0.6f, LighthouseModel.LanternHeight * 0.7f, -3), scale: 0.7f);
        m.Put(FactoryModel.Works[(Palette.Blue, 2)], at: new(-2, 0, 0.4f), scale: 0.55f);
        m.Put(Props.Container[Palette.Yellow], at: new(2.4f, 0, -1.7f), yaw: 20, scale: 0.65f);
        m.Put(land.Trees[0], at: new(-2.2f, 0, 3.2f), scale: 0.8f);
        m.Put(land.Shrubs[0], at: new(2.8f, 0, 1.5f), scale: 0.7f);
    });

    public static void Build(SceneObject parent)
    {
        // Index -1 counts as odd, which gives x -12.6 and z -15.
        var port = parent.Attach(Port).At(SeaLane.PlaceOf(Index));
        port.Add(new Shore { Outline = Waterline });
        Props.Flag(port.Child("Flag").At(1.4f, Ground, 3).Scaled(1.5f)).Object.Add(new FlagMarker());
    }
}
