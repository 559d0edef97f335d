using Farshore.Content.Models;
using Farshore.Content.Sounds;
using Farshore.Content.Units;

namespace Farshore.Content.Harbour;

/// <summary>
/// Planes as they leave the works, by level. They only fly to their hangar, so they have no loader that would swallow the
/// ammunition of a captain who walks by.
/// </summary>
internal static class NewPlanes
{
    public static IReadOnlyList<Template> Fighters { get; } = Levels("New fighter", Aircraft.Fighter, Sfx.TakeOff);

    public static IReadOnlyList<Template> Jets { get; } = Levels("New jet", Aircraft.Jet, Sfx.JetTakeOff);

    public static IReadOnlyList<Template> Bombers { get; } = Levels("New bomber", Aircraft.Bomber, Sfx.TakeOff);

    private static Template[] Levels(string name, Func<SceneObject, int, PlaneRig> model, SoundClip takeOff) =>
    [
        .. Enumerable.Range(0, Aircraft.Levels).Select(level => new Template($"{name} {level + 1}", root =>
        {
            model(root.Airframe(mostBank: 35), level);

            // Ground units are the only ones that do not report to the battle by themselves.
            root.Add(new Unit { unitType = UnitType.ground });
            SoundSource engine = root.Add(new SoundSource());
            root.Require<Airmanship>().TookOff += () => engine.PlayOnce(takeOff);
        })),
    ];
}
