using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using static Farshore.Content.Models.Kit.Palette;

namespace Farshore.Content.Wardrobe;

/// <summary>The models that present a flag or a uniform on the menus' turntable.</summary>
internal static class Showpieces
{
    private const float PoleHeight = 1.65f;

    /// <summary>The turntable brings the cloth round to face the camera just after it appears.</summary>
    private const float FirstYaw = -125;

    private static readonly Shape Plinth = new("Plinth", m => m.Lathe(Vector3.Zero, sides: 24, steps:
        [(0.8f, -0.16f, Gold), (0.8f, -0.06f, Yellow), (0.74f, 0, Yellow), (0.66f, 0.001f, White), (0.64f, 0.002f, White)]));

    public static Template Flag(string title, Sprite picture) => new(title, root =>
    {
        SceneObject stand = root.Child("Stand").Turned(yaw: FirstYaw);
        FlagMarker.Hoist(Props.Flag(stand, PoleHeight), picture);
        stand.Attach(Plinth).Scaled(0.6f, 0.8f, 0.6f);
    });

    public static Template Figure(string title, Material uniform) => new(title, root => Characters.Captain(root).Wear(uniform));

    public static Template OnPlinth(Template figure) => new(figure.Name, root =>
    {
        figure.Create(root.Child("Stand").Turned(yaw: -30));
        root.Attach(Plinth);
    });
}
