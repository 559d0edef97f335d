/*
 * Turns damage into wear on a plane's plates. IsUseArmor feeds each hit to Wear, which advances a
 * plate index, then breaks off the plates up to that index and answers whether the hit is soaked
 * up. The loaded count from SimpleItemPlace does not fall when a plate breaks, so the index is
 * compared with that count.
 */
namespace Farshore.Game.Base.Factories;

/// <summary>Lets a plane's plates soak up hits, and breaks them off one by one.</summary>
public sealed class UnitArmor : Component
{
    private const float DebrisSeconds = 1;
    private const float DebrisSpread = 10;
    private const float DebrisLiftMin = 10;
    private const float DebrisLiftMax = 15;
    private const float DebrisSpin = 50;

    public SimpleItemPlace? armor;

    /// <summary>The points of damage that one plate takes.</summary>
    public int armorCoof = 2;
    public Template? armorHit;

    private int curArmorUse = 1;

    /// <summary>The index of the last plate that has been worn through.</summary>
    public int CurArmorUseDone { get; set; }

    public (int loaded, int slots) GetArmorCount() => armor?.GetArmorCount() ?? (0, 0);

    public bool IsArmorNeed() => armor?.IsNeed() == true;

    public bool IsArmor() => GetArmorCount().loaded > 0;

    public void SetArmor(Vector3 from) => armor?.AddArmor(from);

    /// <summary>Counts a hit against the plates, and tells whether they absorb it.</summary>
    public bool IsUseArmor(int dmg)
    {
        if (armor is null || Require<Unit>().isEnemy)
        {
            return false;
        }

        Wear(dmg);
        var plates = armor.GetArmorCount().loaded;
        if (plates == 0 || CurArmorUseDone > plates)
        {
            return false;
        }

        for (var i = 0; i <= CurArmorUseDone && i < plates; i++)
        {
            BreakOff(armor.Armor[i]);
            // Emptying the entry keeps a later hit from breaking the same plate again.
            armor.Armor[i] = null;
        }

        // The hit that wears through the last loaded plate breaks it but is not absorbed. With
        // armorCoof 2 and 4 plates, eight hits of 1 point are absorbed; the ninth brings the index
        // to 3 and gets through.
        if (CurArmorUseDone + 1 >= plates)
        {
            return false;
        }

        if (armor.Armor.ElementAtOrDefault(curArmorUse) is { } struck)
        {
            armorHit?.Create(struck.Position, Rotations.Euler(Chance.Angles()));
        }

        Get<UnitAudio>()?.PlayArmor();
        return true;
    }

    /// <summary>
    /// A negative index means that no plate is worn through yet. With armorCoof 2 it starts at -2,
    /// reaches -1 after 1 point, and 0, the first plate, after 3.
    /// </summary>
    protected override void OnCreate() => CurArmorUseDone = -armorCoof;

    private void Wear(int dmg)
    {
        for (var point = 0; point < dmg; point++)
        {
            if (++curArmorUse >= armorCoof)
            {
                curArmorUse = 0;
                CurArmorUseDone++;
            }
        }
    }

    private static void BreakOff(SceneObject? plate)
    {
        if (plate is null)
        {
            return;
        }

        plate.SetParent(null);
        // A plate can wear through while its model is still in flight, when it is hidden.
        plate.Active = true;
        var body = plate.Add(new Body());
        body.Push(Chance.Vector(-DebrisSpread, DebrisSpread).WithY(Chance.Range(DebrisLiftMin, DebrisLiftMax)));
        body.Twist(Chance.Vector(-DebrisSpin, DebrisSpin));
        Util.DelayCall(body, DebrisSeconds, plate.Destroy);
    }
}
