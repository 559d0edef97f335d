/*
 * Builds the pallet under a given parent, fills it with bullets and hands it to Unlocks.DropsIn,
 * whose result the caller receives. The ItemPlace and the ItemGridObjects sit on the same root,
 * one with the pickup rules and the other with the laid-out bullets.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Decks;

/// <summary>The pallet of bullets that drops onto the deck after the very first fight, as a start toward the second.</summary>
public static class BulletBox
{
    /// <summary>
    /// Upper face of the slats: centre 0.16 plus half of their 0.08 thickness.
    /// </summary>
    private const float Top = 0.2f;

    private static readonly Shape Pallet = new("Pallet", m =>
    {
        m.Row(3, from: new(0, 0, -0.65f), to: new(0, 0, 0.65f), _ =>
            m.Box(new(0, 0.06f, 0), new(1.3f, 0.12f, 0.22f), Palette.Wood));
        m.Row(4, from: new(-0.5f, 0, 0), to: new(0.5f, 0, 0), _ =>
            m.Box(new(0, 0.16f, 0), new(0.28f, 0.08f, 1.6f), Palette.PaleWood));
    });

    public static SceneObject Build(SceneObject parent)
    {
        SceneObject root = parent.Child("Bullet box").At(0.5f, 0, -3.2f);
        root.Attach(Pallet);
        root.Add(new ItemPlace
        {
            upgradeConfig = DeckUpgrades.BulletBox,
            itemTypes = [ItemType.bullet],
            isFullStart = true,
            isGetBattleMode = true,
            itemPos = root,
            activateDistance = 2,
            timeGet = 0.08f,
        });
        // Four bullets at a pitch of 0.36 span 1.08, so starting at -0.54 centres them on the
        // pallet.
        List<SceneObject> bullets = root.LayOut(ItemType.bullet, new(0, Top, -0.54f), perLayer: 4, pitch: 0.36f, layers: 2);
        root.Add(new ItemGridObjects { points = bullets });
        return Unlocks.DropsIn(root);
    }
}
