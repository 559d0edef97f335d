/*
 * Shows the shots and plates of a plane on badges above it, and hides the badges once the plane is
 * in battle. OnFirstFrame looks up the plane's components among the parents, and each may be
 * missing. From then on OnFrame rewrites the numbers on a timer, while the armour badge's
 * visibility is settled on every refreshing frame.
 */
namespace Farshore.Game.Battle.Units;

/// <summary>The badges over a waiting plane: shots loaded and plates fitted.</summary>
public sealed class PlaneCounter : Component
{
    private const float RefreshSeconds = 0.5f;

    public required Label text;
    public required Label textArmor;
    public required SceneObject counter;
    public required SceneObject counterArmor;
    public required SceneObject like;

    /// <summary>What the plane takes, in words, so that planes of different ammunition differ by more than a colour.</summary>
    public string ammunitionWord = "";

    private readonly FractionText shots = new();
    private readonly FractionText plates = new();
    private UnitCharge? charge;
    private UnitArmor? armor;
    private Unit? unit;
    private float time;

    public void UpdateCount()
    {
        if (charge is not null)
        {
            shots.Show(text, charge.bulletCount, charge.BulletMaxCount, ammunitionWord);
        }
    }

    public void UpdateCountArmor()
    {
        if (armor is not null)
        {
            var (loaded, slots) = armor.GetArmorCount();
            plates.Show(textArmor, loaded, slots);
        }
    }

    protected override void OnFirstFrame()
    {
        charge = Object.InParents<UnitCharge>();
        armor = Object.InParents<UnitArmor>();
        unit = Object.InParents<Unit>();
        UpdateCount();
        UpdateCountArmor();
        like.Active = false;
    }

    protected override void OnFrame()
    {
        // After a win the badges stay as they were, even for a plane still marked as in battle.
        if (BattleManager.instance.IsWin)
        {
            return;
        }

        if (unit is { isBattle: true })
        {
            counter.Active = false;
            counterArmor.Active = false;
            like.Active = false;
        }
        else if (charge is not null)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        time -= Clock.Delta;
        // The timer starts at 0, so the first pass refreshes at once and later ones follow about
        // every 0.5 s.
        if (time <= 0)
        {
            time = RefreshSeconds;
            UpdateCount();
            UpdateCountArmor();
        }

        if (armor is not null)
        {
            var (loaded, slots) = armor.GetArmorCount();
            // Shown for partly fitted armour outside a battle: with 3 slots, 1 or 2 plates show
            // the badge, while 0 or 3 hide it.
            counterArmor.Active = !BattleManager.instance.IsBattle && loaded > 0 && loaded < slots;
        }
    }
}
