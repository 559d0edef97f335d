using Farshore.Content.Decks;
using Farshore.Content.Effects;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Sounds;

namespace Farshore.Content.Ships;

/// <summary>
/// The player's ships. Only the decks that the scene can come to show are built. All ships and their parts have the same names,
/// so they have the same save keys, and a new ship takes over every stock, upgrade and purchase.
/// </summary>
public sealed class Fleet : Component
{
    private const int SplashesPerSide = 9;

    public required IReadOnlyList<ShipDeck> Decks { get; init; }

    /// <summary>The deck that the captain walks after the first tap.</summary>
    public required ShipDeck InPlay { get; init; }

    public required ItemPlace CoinPile { get; init; }

    public required PurchaseObjectLevel FighterLevel { get; init; }

    public required PurchaseObjectLevel BomberLevel { get; init; }

    public IEnumerable<GunBase> Guns => Decks.SelectMany(deck => deck.Guns);

    public static Fleet Build(Scene scene)
    {
        (int current, int inPlay, int last) = Tiers();

        SceneObject root = scene.Root("Ships");
        List<Ship> ships = [.. DeckPlans.All.Select(plan => NewShip(root, plan, isAfloat: plan.Tier == current))];
        List<ShipDeck> decks =
            [.. DeckPlans.All.Take(current..(last + 1)).Select(plan => new DeckBuilder(ships[plan.Tier], plan).Build())];
        ShipDeck deck = decks[inPlay - current];
        root.Add(new ShipLevel { levels = ships, splashEffect = Splashdown(root, deck.Plan.Hull) });
        return root.Add(new Fleet
        {
            Decks = decks,
            InPlay = deck,
            CoinPile = FirstCoins.Build(scene),
            FighterLevel = Follow(root.Child("Fighter level"), deck.Fighters),
            BomberLevel = Follow(root.Child("Bomber level"), deck.Bombers),
        });
    }

    /// <summary>The machines and monitor pictures of the decks that <see cref="Build"/> would fit out now.</summary>
    public static (IEnumerable<Shape> Machines, IEnumerable<Sprite> Monitors) Foresee()
    {
        (int current, _, int last) = Tiers();
        DeckPlan[] plans = [.. DeckPlans.All.Take(current..(last + 1))];
        return (plans.SelectMany(DeckBuilder.MachinesOf).Distinct(), plans.SelectMany(DeckBuilder.MonitorsOf).Distinct());
    }

    /// <summary>The ship afloat, the one that the captain walks, and the last that is fitted out.</summary>
    private static (int Current, int InPlay, int Last) Tiers()
    {
        int current = Data.Current.shipLevel;
        bool isChangeDue = !Data.Current.IsBaseMode && DeckPlans.All.ElementAtOrDefault(current + 1)?.Rank <= Data.Current.level;
        int inPlay = isChangeDue ? current + 1 : current;
        return (current, inPlay, Host.Current.Options.DebugKeys ? DeckPlans.All.Count - 1 : inPlay);
    }

    private static Ship NewShip(SceneObject fleet, DeckPlan plan, bool isAfloat)
    {
        SceneObject root = fleet.Child("Ship");
        root.Active = isAfloat;
        return root.Add(new Ship { rank = plan.Rank, ship = root.Child("Deck") });
    }

    /// <summary>The level that the planes list reads, kept in step with a hangar's product.</summary>
    private static PurchaseObjectLevel Follow(SceneObject root, Hangar? hangar)
    {
        int count = hangar?.Storage.Levels.Count ?? 1;
        PurchaseObjectLevel level = root.Add(new PurchaseObjectLevel
        {
            levels = [.. Enumerable.Range(1, count).Select(number => root.Child($"Level {number}"))],
        });
        if (hangar is { Storage: var storage })
        {
            storage.OnActionUpgrade += CatchUp;
            CatchUp();

            void CatchUp()
            {
                while (level.GetLevel() < storage.GetProductLevel())
                {
                    level.Activate();
                }
            }
        }

        return level;
    }

    private static SceneObject Splashdown(SceneObject fleet, CarrierPlan hull)
    {
        SceneObject splash = fleet.Child("Splashdown").At(hull.CentreX, CarrierPlan.SeaLevel, 0).Hidden();
        for (int i = 0; i < SplashesPerSide; i++)
        {
            float z = float.Lerp(-hull.HalfLength - 2, hull.HalfLength + 2, i / (SplashesPerSide - 1f));
            splash.AddEffect(Fx.Splash, scale: i % 2 == 0 ? 1.7f : 1.25f, playing: true).Object.At(hull.HalfBeam + 1, 0, z);
            splash.AddEffect(Fx.Splash, scale: i % 2 == 0 ? 2 : 2.6f, playing: true).Object.At(-hull.HalfBeam - 1, 0, z);
        }

        splash.Add(new SoundSource { Clip = Sfx.BigSplash, PlayOnEnable = true });
        splash.Child("Horn").Add(new SoundSource { Clip = Sfx.ShipHorn, PlayOnEnable = true });
        return splash;
    }
}
