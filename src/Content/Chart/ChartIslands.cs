/*
 * Builds the map's islands in two steps. Build makes the bare node tree and the MapIsland that
 * points into it, and WorldMap calls it for every plan. Dress then adds the models, for islands
 * near the target only, and finds its nodes through the tree that Build left. What depends on the
 * holder hangs under "Held" or "Taken", so showing one and hiding the other swaps flag, number and
 * figures together.
 */
using Farshore.Content.Bosses;
using Farshore.Content.Islands;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Units;

namespace Farshore.Content.Chart;

/// <summary>The islands of the map: a miniature of each, with the flag and the garrison of whoever holds it.</summary>
internal static class ChartIslands
{
    private const float Size = 1.15f;
    private const float BossSize = 1.35f;
    /// <summary>
    /// Multiplied by the land's own scale: 0.33 * 1.35 makes about 0.45 of full size.
    /// </summary>
    private const float BossScale = 0.33f;
    private const float TurnToIsland = 20;

    public static MapIsland Build(SceneObject parent, int index)
    {
        var plan = Voyage.Plans[index];
        var root = parent.Child(plan.Name).At(SeaLane.PlaceOf(index));
        var land = root.Child("Land").Scaled(plan.IsBoss ? BossSize : Size);
        var ground = land.Child("Ground").At(0, Miniatures.Ground, 0);
        var held = ground.Child("Held");
        // An island starts out as the enemy's, with "Taken" hidden. A null bossView is what later
        // tells Dress to place a garrison.
        return root.Add(new MapIsland
        {
            islandName = plan.Name,
            path = SeaLane.LegTo(index),
            basePlayer = ground.Child("Taken").Hidden(),
            baseEnemy = held,
            bossView = plan.IsBoss ? held.Child("Boss") : null,
            boss = plan.IsBoss,
            label_point = ground.Child("Marker point")
                .At(plan.IsBoss ? new Vector3(2, 2.2f, -3.6f) : new Vector3(2.2f, 2.4f, -0.4f)),
            playerRotation = TurnToIsland * SeaLane.SideOf(index),
        });
    }

    /// <summary>Gives an island its looks, which only those that can come into view need.</summary>
    public static void Dress(MapIsland island, int index)
    {
        var plan = Voyage.Plans[index];
        // Climbs from "Held" to "Ground" to "Land", so the nesting in Build must not change
        // without this.
        var ground = island.baseEnemy.Parent!;
        var land = ground.Parent!;
        land.Show(plan.Miniature);
        land.Add(new Shore { Outline = plan.MiniatureShore });
        Miniatures.SightOf(plan).BringToLife(ground);

        Props.EnemyFlag(FlagStand(island.baseEnemy));
        Props.Flag(FlagStand(island.basePlayer)).Object.Add(new FlagMarker());
        MapSigns.AddNumber(island.baseEnemy, index, isTaken: false);
        MapSigns.AddNumber(island.basePlayer, index, isTaken: true);
        AddStores(island.basePlayer);
        if (island.bossView is { } lair)
        {
            BossRoster.All[plan.Land.Mission].Model.Create(lair.At(2.2f, 0, -0.7f).Turned(yaw: 95).Scaled(BossScale));
        }
        else
        {
            AddGarrison(island.baseEnemy, plan);
        }
    }

    private static SceneObject FlagStand(SceneObject holder) => holder.Child("Flag").At(1.2f, 0, 2.2f).Scaled(1.3f);

    private static void AddStores(SceneObject holder)
    {
        holder.Attach(Props.Container[Palette.Blue]).At(1.9f, 0, -0.9f).Turned(yaw: 20).Scaled(0.6f);
        holder.Attach(Props.Crate).At(2.3f, 0, 0.7f).Turned(yaw: -15).Scaled(0.75f);
    }

    private static void AddGarrison(SceneObject holder, IslandPlan plan)
    {
        // The middle of the last wave's back line stands for the garrison: 5 units give index 2,
        // as do 4. The plan needs at least one wave, and that line at least one unit.
        var lastLine = plan.Waves[^1].Back;
        var kind = lastLine[lastLine.Length / 2];
        var scale = kind is EEnemyType.Soldier or EEnemyType.HelmetSoldier ? 1.3f : 0.75f;
        Enemies.ModelOf(kind).Create(holder.Child("Defender").At(2.2f, 0, -0.4f).Turned(yaw: 120).Scaled(scale));
    }
}
