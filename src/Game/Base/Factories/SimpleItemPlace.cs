/*
 * Fills a plane's plate slots in order, with curCount as the next free index. OnFrame draws plates
 * from a captain who stands near, AddArmor takes one from a given point, and both send a model
 * flying through SetArmor, whose landing calls Fit. FitAtOnce skips the flight for a whole batch.
 * UnitArmor empties the entries of broken plates in the same Armor array, so code here must expect
 * gaps.
 */
namespace Farshore.Game.Base.Factories;

/// <summary>A plane's armour slots: plates fly in one at a time, from the captain or from a bot.</summary>
public sealed class SimpleItemPlace : Component
{
    private const float JumpPower = 2;
    private const float JumpSeconds = 0.3f;
    private const float LandingSwell = 1.5f;
    private const float SettleSeconds = 0.3f;

    public ItemType itemType = ItemType.armor;

    /// <summary>The plates in loading order, hidden until loaded. One that has broken off leaves a gap.</summary>
    public required SceneObject?[] Armor;
    public float activateDistance = 2;
    public float timeGet = 0.25f;
    public Progress? progress;
    public SoundSource? aSouce;
    public SoundClip[] sounds = [];
    public Template? fx;

    private float timeActivate;
    /// <summary>
    /// Counts claimed slots, plates in flight included. It does not fall when a plate breaks off,
    /// so that slot is not filled again.
    /// </summary>
    private int curCount;

    public bool IsNeed() => curCount < Armor.Length;

    public (int loaded, int slots) GetArmorCount() => (curCount, Armor.Length);

    public void AddArmor(Vector3 from)
    {
        if (IsNeed())
        {
            SetArmor(ItemType.armor, from);
        }
    }

    /// <summary>Fits as many of the given plates as there are free slots at once, and answers how many that was.</summary>
    public int FitAtOnce(int count)
    {
        // With 4 slots, 3 of them taken, and 2 plates given, this fits 1.
        var fitted = Math.Min(count, Armor.Length - curCount);
        for (var i = 0; i < fitted; i++)
        {
            Fit(Armor[curCount++]);
        }

        progress?.SetProgress((float)curCount / Armor.Length);
        return fitted;
    }

    public void PlaySound(int i)
    {
        if (Armor.ElementAtOrDefault(curCount) is { } plate)
        {
            fx?.Create(plate.Position);
        }

        if (sounds.Length > 0)
        {
            aSouce?.PlayOnce(sounds[Math.Min(i, sounds.Length - 1)]);
        }
    }

    protected override void OnFirstFrame() => aSouce ??= Object.InParents<SoundSource>();

    protected override void OnFrame()
    {
        // Runs down even with nobody near, so a captain who comes after a pause loads the first
        // plate at once.
        timeActivate -= Clock.Delta;
        if (timeActivate > 0 || !PlayerController.instance.IsWithin(activateDistance, Position))
        {
            return;
        }

        timeActivate = timeGet;
        if (IsNeed() && Data.Current.playerInventory.IsItem(itemType, 1))
        {
            // Must precede SetArmor, which advances curCount, because PlaySound reads it as the
            // slot about to be filled.
            PlaySound(curCount);
            SetArmor(itemType, PlayerBackpack2.instance.Unload(itemType));
        }
    }

    private void SetArmor(ItemType type, Vector3 from)
    {
        // Claimed at launch, so two plates in the air do not aim at the same slot.
        var slot = curCount++;
        progress?.SetProgress((float)curCount / Armor.Length);
        var model = ItemFlight.Spawn(type, from, Object);
        model.Angles = Chance.Angles();
        model.TweenJump(Armor[slot]?.Position ?? Position, JumpPower, JumpSeconds).Then(() =>
        {
            // The slot is read again on landing, as its plate may have broken off meanwhile; Fit
            // then does nothing.
            Fit(Armor[slot]);
            ItemModels.Release(model);
        });
    }

    private static void Fit(SceneObject? plate)
    {
        if (plate is null)
        {
            return;
        }

        // Read before the swell, or the plate would settle at 1.5 times its size.
        var size = plate.LocalScale;
        plate.Active = true;
        plate.LocalPosition = Vector3.Zero;
        plate.LocalScale = size * LandingSwell;
        plate.TweenScale(size, SettleSeconds);
    }
}
