using Farshore.Content.Ui;

namespace Farshore.Content.Units;

/// <summary>What floats over a unit: its health bar and, over a waiting plane, what it still needs.</summary>
internal static class Badges
{
    private const float BarHeight = 20;
    private const float TagSize = 24;

    public static void AddToPlane(Unit plane, SceneObject place, Sprite ammunition)
    {
        AddBar(plane, place.Child("Health").At(0, -0.3f, 0), Tone.Lime, width: 1.6f);
        SceneObject shots = place.WorldTag(ammunition, "", out Label shotCount, TagSize);
        SceneObject armour = place.WorldTag(Icons.Armor, "", out Label plateCount, TagSize).At(0, 0.8f, 0).Hidden();
        plane.rocketsInformer = shots.Children[0].Badge(out plane.rockets_txt, size: 28).Shift(9, 7);
        plane.Require<Airmanship>().TookOff += () => shots.Active = false;
        place.Add(new PlaneCounter
        {
            counter = shots,
            text = shotCount,
            counterArmor = armour,
            textArmor = plateCount,
            like = place.Billboard("Ready").Icon(Icons.Check, 40).Object,
        });
    }

    /// <summary>An enemy's bar appears with its first wound, which keeps an untouched island clear to look at.</summary>
    public static void AddToEnemy(Unit enemy, float height, float width)
    {
        SceneObject holder = enemy.Object.Child("Health").At(0, height, 0).Hidden();
        AddBar(enemy, holder, Tone.Red, width);
        enemy.OnHit += _ => holder.Active = true;
    }

    /// <summary>A trooper's bar appears when he is sent into battle.</summary>
    public static void AddToTrooper(Unit trooper, float height) =>
        AddBar(trooper, trooper.Object.Child("Health").At(0, height, 0).Hidden(), Tone.Lime, width: 0.9f);

    private static void AddBar(Unit unit, SceneObject holder, Color color, float width)
    {
        SceneObject bar = holder.WorldBar(color, out Image fill, width * Canvas.UnitsPerWorldUnit, BarHeight);
        unit.hpBar = bar.Add(new Progress { progress = fill });
    }
}
