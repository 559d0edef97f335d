using Farshore.Content.Decks.Pieces;
using Farshore.Content.Ui;

namespace Farshore.Content.Units;

/// <summary>What floats over a unit: its health bar and, over a waiting plane, what it still needs.</summary>
internal static class Badges
{
    private const float BarHeight = 16;
    private const float TagSize = 21;
    private const float TagReach = 8;

    public static void AddToPlane(Unit plane, SceneObject place, Sprite ammunition, ItemType takes)
    {
        AddBar(plane, place.Child("Health").At(0, 0.4f, 0), Tone.Lime, width: 1.15f);
        SceneObject shots = place.WorldTag(ammunition, "", out Label shotCount, TagSize);
        SceneObject armour = place.WorldTag(Icons.Armor, "", out Label plateCount, TagSize).At(0, 0.75f, 0).Hidden();

        // A full plane has its colours back, which says enough.
        UnitCharge charge = plane.Require<UnitCharge>();
        shots.ShownWithin(TagReach, matters: () => charge.realBulletCount < charge.BulletMaxCount, givesWay: true);
        armour.ShownWithin(TagReach / 2);
        plane.Require<Airmanship>().TookOff += () => shots.Active = false;
        place.Add(new PlaneCounter
        {
            counter = shots,
            text = shotCount,
            counterArmor = armour,
            textArmor = plateCount,
            like = place.Billboard("Ready").Icon(Icons.Check, 40).Object,
            ammunitionWord = GoodsWords.Of(takes),
        });
    }

    /// <summary>A ground unit's bar appears with its first wound, which keeps the island clear to look at.</summary>
    public static void AddToGroundUnit(Unit unit, float height, float width)
    {
        SceneObject wounded = unit.Object.Child("Wounded").At(0, height, 0).Hidden();
        AddBar(unit, wounded.Child("Health"), unit.isEnemy ? Tone.Red : Tone.Lime, width);
        unit.OnHit += _ => wounded.Active = true;
    }

    private static void AddBar(Unit unit, SceneObject holder, Color color, float width)
    {
        SceneObject bar = holder.WorldBar(color, out Image fill, width * Canvas.UnitsPerWorldUnit, BarHeight);
        unit.hpBar = bar.Add(new Progress { progress = fill });
    }
}
