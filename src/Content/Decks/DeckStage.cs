/*
 * Assembles the shared scene in order of need. The fleet comes first, as the game manager takes
 * its bomb muzzle and coin pile; the rig's root comes before the captain, who takes it as his
 * camera root; the camera comes last, as it needs him as its target.
 */
using Farshore.Content.Arsenal;
using Farshore.Content.Effects;
using Farshore.Content.Ships;

namespace Farshore.Content.Decks;

/// <summary>What the game scene has in both modes: the ships, the captain, his camera and the game manager.</summary>
public sealed record DeckStage(Fleet Fleet, PlayerMove Player, CameraController Rig)
{
    public static DeckStage Build(Scene scene, BattleManager battle)
    {
        battle.BoxBullets = Loot.SpareBullets(scene);
        Fleet fleet = Fleet.Build(scene);
        SceneObject rig = scene.Root("Camera rig");
        PlayerMove captain = Captain.Build(scene, rig);
        scene.Root("Game").Add(new GameManager
        {
            templateMoney = Loot.Coin,
            templateStar = Loot.Star,
            templateBullet = Loot.IncomingShell,
            templateBomb = GunShells.PadBomb,
            bombPos = fleet.InPlay.BombMuzzle ?? captain.battlePosition,
            fxUpgrade = Celebrations.Upgrade,
            parashute = Loot.SupplyBox,
            firstMoney = fleet.CoinPile.Object,
            speedUnitsOrderMove = 7,
        });
        // Maps the tier to 0..1 for the camera: with five plans, tier 2 gives 2 / 4 = 0.5. The
        // float literal prevents integer division.
        float size = fleet.InPlay.Plan.Tier / (DeckPlans.All.Count - 1f);
        return new DeckStage(fleet, captain, CameraRig.Build(rig, captain.Object, size));
    }
}
