using Farshore.Content.Scenes;
using Farshore.Content.Units;

namespace Farshore.Playtest.Staging;

/// <summary>
/// A fight arranged in the real game scene, for pictures and tests: chosen enemies on a plain island, and rows of the
/// player's units in place of what the ship's hangars would make.
/// </summary>
public sealed class Skirmish
{
    private const float RowX = -4.6f;
    private const float SlotSpacing = 3.45f;

    private readonly SceneObject deck = Stage.NewObject("Staged rows");

    private Skirmish()
    {
    }

    public BattleManager Battle => BattleManager.instance;

    /// <summary>Opens the scene at an island with these groups. The fight can begin once the island is ready.</summary>
    public static Skirmish Open(Host host, params EEnemyType[][] groups) => Open(host, ProvingGround.With(groups));

    public static Skirmish Open(Host host, Template island, Action<Data>? prepare = null)
    {
        var voyage = new IslandsConfig { Data = [new IslandData { Title = island.Name, Template = island }] };
        GameScenes.Start(host);
        Data.Current.PastTheTutorial();
        prepare?.Invoke(Data.Current);
        host.Scenes.Register(SceneNames.Game, scene =>
        {
            scene.BuildGame(new GameConfig { Islands = voyage });
            foreach (var hangar in scene.Roots.SelectMany(root => root.AllInChildren<UnitStorage>(inactiveToo: true)))
            {
                hangar.Enabled = false;
            }
        });
        host.Scenes.Open(SceneNames.Game);
        return new Skirmish();
    }

    /// <summary>Lets the ship's own hangars make their units after all.</summary>
    public void OpenHangars() => Stage.FindAll<UnitStorage>(inactiveToo: true).ForEach(hangar => hangar.Enabled = true);

    /// <summary>A row of planes, each loaded with so many shots, or as many as it holds.</summary>
    public GameOrder Planes(Template plane, int count, int shots = int.MaxValue)
    {
        var row = Row(plane, count, new Vector3(RowX, 0, -SlotSpacing * 2), Vector3.UnitZ * SlotSpacing);
        foreach (var unit in row.Units.OfType<Unit>())
        {
            for (var i = 0; i < shots && unit.IsChargeNeed(); i++)
            {
                unit.Charge();
            }
        }

        return row;
    }

    public GameOrder Troops(Template trooper, int count) => Row(trooper, count, new Vector3(-1, 0, -3), Vector3.UnitZ);

    /// <summary>A row of soldiers with the boat or the helicopter that carries them.</summary>
    public (GameOrder Row, SoldierManager Transport) Crew(bool byHelicopter, int count)
    {
        var row = Troops(byHelicopter ? Crews.Commando : Crews.Marine, count);
        var transport = byHelicopter
            ? Crews.AddHelicopter(deck, row, deck.Child("Exit").At(-1, 0, 5), new Vector3(-1, 0, 8), yaw: 270)
            : Crews.AddBoat(deck, row, deck.Child("Exit").At(-5, 0, -6), new Vector3(-9, SceneBasics.SeaLevel, -9), yaw: 285);
        ShipLevel.instance.Ship.soldierManager.Add(transport);
        return (row, transport);
    }

    private GameOrder Row(Template template, int count, Vector3 head, Vector3 step)
    {
        var slots = Enumerable.Range(0, count).Select(i => deck.Child("Slot").At(head + (step * i)).Turned(yaw: 60)).ToList();
        var row = deck.Add(new GameOrder { points = slots });
        ShipLevel.instance.Ship.orders.Add(row);
        foreach (var slot in slots)
        {
            var unit = template.Create(slot.Position, slot.Rotation).Require<Unit>();
            row.GetPlace(unit);
            Battle.RegisterUnit(unit, isEnemy: false);
        }

        return row;
    }
}
