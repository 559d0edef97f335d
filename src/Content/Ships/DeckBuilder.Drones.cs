/*
 * Builds the drone works as a chain of three things that run toward the bow from one spot: a metal
 * locker, an input bin and the factory with its row of drones. MetalBin makes both bins alike, and
 * DroneWorks then sets the flags that tell them apart. The factory draws on the input bin, so the
 * bins have to be built before it.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Machines;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ui;
using Farshore.Content.Units;

namespace Farshore.Content.Ships;

// The drone works and the metal that feeds them. Drones need no pad: they rise with every launch.
internal sealed partial class DeckBuilder
{
    private const int MetalPerDrone = 2;
    private const int DroneSlots = 4;

    private DroneWorks DroneWorks(Spot at)
    {
        ItemPlace locker = MetalBin("Metal locker", at, DeckUpgrades.MetalLocker, Glyphs.Metal, out SceneObject metalStand);
        (locker.isRestore, locker.isFullStart) = (true, true);
        Spot inputAt = at with { Z = at.Z + 2.2f };
        ItemPlace input = MetalBin("Drone metal", inputAt, DeckUpgrades.MetalInput, Glyphs.Drone, out SceneObject inputStand);
        // The locker stays a source, starts full and restores itself; this bin gives up the source
        // role because the factory's sourceItems point to it.
        input.isSource = false;

        SceneObject root = deck.Child("Drone works").At(at with { Z = at.Z + 4.1f });
        root.Attach(WorkshopModels.DroneWorks);
        root.Wall(width: 2.1f, depth: 2.1f);
        // With the works planned at Z 2.9, the root stands at 7.0, the first drone at 8.7 and the
        // fourth at 11.55.
        GameOrder row = root.Formation(Vector3.UnitZ * 1.7f, Vector3.UnitZ * 0.95f, DroneSlots, radius: 0.45f, FacingCamera);
        // The progress bar hangs from this child, which is also the factory's progressView, so bar
        // and view are shown or hidden as one.
        SceneObject working = root.Child("Working");
        Factory factory = root.Add(new Factory
        {
            title = root.Name,
            icon = Icons.Drone,
            upgradeConfig = DeckUpgrades.Drones,
            levels = HangarLevels.Only(Planes.Drone).Levels,
            orders = [row],
            sourceItems = input,
            countResources = MetalPerDrone,
            pointCreate = root.Child("Exit").At(0, 1.8f, 0),
            progressView = working,
            progress = working.ProgressBar(new Vector3(0, 2.4f, 0)),
            needMetal = root.HiddenTag(new Vector3(0, 2.4f, 0), Icons.Metal, "Needs metal").ShownWithin(SignReach),
            viewDamage = root.AddEffect(Fx.Fire).Object.At(0, 1.6f, 0).Hidden(),
        });
        // The pad goes to the machines' lane, not beside the works: a plan spot of (8.6, 2.9) puts
        // it at (3.5, 2.1).
        UpdateButtonProgress pad = factory.AddUpgradePad(new Spot(Lanes.Machines, at.Z - 0.8f), showsLevel: false);
        return new DroneWorks(factory, metalStand, inputStand, pad);
    }

    private ItemPlace MetalBin(string name, Spot at, UpgradeConfig table, Sprite glyph, out SceneObject stand)
    {
        SceneObject root = deck.Child(name).At(at);
        root.Attach(WorkshopModels.MetalBin).Turned(yaw: 180);
        root.Wall(width: 1.9f, depth: 1.6f);
        // The stand lies at X 6.3 wherever the bin is, and ToLocal turns that deck position into
        // the bin's own coordinates.
        stand = root.StandPad(root.ToLocal(at with { X = Lanes.Pads + 0.4f }), glyph, out Progress progress);
        return root.Add(new ItemPlace
        {
            upgradeConfig = table,
            itemTypes = [ItemType.metal],
            itemPos = root.Child("Pickup").At(-1.6f, 0.4f, 0),
            activateDistance = 1.45f,
            timeGet = CollectSeconds,
            isGetBattleMode = true,
            progress = progress,
        }).Stacked(foot: new(0, 0.28f, 0), columns: 3, rows: 1, spacing: new(0.5f, 0));
    }
}
