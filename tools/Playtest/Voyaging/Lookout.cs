/*
 * Gathers the figures of a voyage from the running scene. Voyage subscribes Watch to the session's
 * steps; each call adds to the current Leg, and while aboard it also glances at the battle, at
 * most ten times per second of session time. Voyage puts in a fresh Leg before each island, while
 * Steps and Used grow over the whole voyage.
 */
using Farshore.Content.Arsenal;
using Farshore.Content.Shots;
using Farshore.Playtest.Playing;

namespace Farshore.Playtest.Voyaging;

/// <summary>The figures of one island, from the map to the map.</summary>
public sealed class Leg
{
    public double FightSeconds { get; set; }

    public double HarbourSeconds { get; set; }

    /// <summary>The planes and soldiers that the enemy brought down.</summary>
    public int Lost { get; set; }

    /// <summary>The most units of both sides that were in the fight at once.</summary>
    public int MostUnits { get; set; }

    public int Spent { get; set; }
}

/// <summary>Watches a voyage, and notes what the scene shows of it.</summary>
public sealed class Lookout(Session session)
{
    private const double GlanceSeconds = 0.1;

    /// <summary>Each part of the arsenal, and the sight that proves it to be at work.</summary>
    private static readonly (string Name, Func<bool> IsSeen)[] Arsenal =
    [
        ("fighters", () => IsInTheAir(PlaneShots.Tracer)),
        ("jets", () => IsInTheAir(PlaneShots.Rocket)),
        ("bombers", () => IsInTheAir(PlaneShots.Bomb)),
        ("armour", () => Sight.Battle.PlayerUnits.Any(unit => unit.isBattle && unit.IsArmor())),
        ("boat crew", () => IsInTheAir(CrewShots.RifleBullet)),
        ("helicopter crew", () => IsInTheAir(CrewShots.Beam)),
        ("drones", () => IsInTheAir(PlaneShots.DroneBomb)),
        ("paratroopers", () => IsInTheAir(CrewShots.EnergyBolt)),
        ("energy cannon", () => IsInTheAir(GunShells.Seeker) || IsInTheAir(GunShells.EnergyShell)),
        ("machine gun", () => IsInTheAir(GunShells.Bullet)),
        ("rocket launcher", () => IsInTheAir(GunShells.Rocket)),
        ("laser", () => Stage.Find<GunLaser>() is { isPlayer: true, IsFullCharge: false }),
        ("airstrike", () => IsInTheAir(SpecialWeapons.Rocket)),
        ("bomb", () => IsInTheAir(SpecialWeapons.Bomb)),
        ("bomb pad", () => IsInTheAir(GunShells.PadBomb)),
    ];

    /// <summary>
    /// The player's units in the fight at the last glance, kept so that the next one can tell which
    /// of them have died.
    /// </summary>
    private readonly List<Unit> fighting = [];
    private double nextGlance;
    private int coins;

    public Leg Leg { get; set; } = new();

    public List<string> Steps { get; } = [];

    public List<string> Used { get; } = [];

    public IEnumerable<string> Unused => Arsenal.Select(part => part.Name).Except(Used);

    public void Watch()
    {
        var data = Data.Current;
        // Only a fall in coins counts as spending: from 120 to 90 adds 30, from 90 to 150 adds
        // nothing. The first call compares with 0, so the starting purse adds nothing either.
        Leg.Spent += Math.Max(0, coins - Sight.Backpack.Coins);
        coins = Sight.Backpack.Coins;
        if (data.tutorialStep != "" && !Steps.Contains(data.tutorialStep))
        {
            Steps.Add(data.tutorialStep);
        }

        if (Sight.IsAboard)
        {
            Leg.HarbourSeconds += data.IsBaseMode ? session.FrameSeconds : 0;
            Leg.FightSeconds += Sight.Battle.IsBattle ? session.FrameSeconds : 0;
            GlanceAtTheFight();
        }
    }

    /// <summary>
    /// Matches a shot by its template's exact name among the scene's root objects; a shot parented
    /// to another object is not found.
    /// </summary>
    private static bool IsInTheAir(Template shot)
    {
        foreach (var root in Host.Current.Scenes.Roots)
        {
            if (root.Name == shot.Name)
            {
                return true;
            }
        }

        return false;
    }

    private void GlanceAtTheFight()
    {
        if (session.Seconds < nextGlance)
        {
            return;
        }

        nextGlance = session.Seconds + GlanceSeconds;
        // The dead are counted in the previous list before it is refilled. A unit that enters and
        // dies between two glances is not counted.
        Leg.Lost += fighting.Count(unit => unit.IsDead);
        fighting.Clear();
        fighting.AddRange(Sight.Battle.PlayerUnits.Where(unit => unit.isBattle && unit.IsActivateBattle));
        Leg.MostUnits = Math.Max(Leg.MostUnits, fighting.Count + Sight.Battle.EnemyUnits.Count);
        // A part already in Used is not looked for again, so its name goes in once, at the first
        // glance that sees it.
        Used.AddRange([.. Arsenal.Where(part => !Used.Contains(part.Name) && part.IsSeen()).Select(part => part.Name)]);
    }
}
