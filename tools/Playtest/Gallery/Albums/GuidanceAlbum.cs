/*
 * Photographs the tutorial by opening the game scene with saved data that places the player at a
 * given lesson. Begin prepares the data, opens the scene and clicks past the start; Resume sets
 * island, rank and tutorial step and then takes a short walk; OpenUpgrades and FromAfar continue
 * from there to the place the arrow points at. The data must be ready before the scene opens,
 * which is why each lesson is chosen in the prepare callback.
 */
using Farshore.Playtest.Playing;
using Farshore.Playtest.Staging;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The lessons: the first drag, the arrow line, and the finger in the HUD and in a screen.</summary>
public sealed class GuidanceAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("lesson-walk", shoot => Begin(shoot, _ => Staged.SkipIntroductions())),
        new("lesson-coins", shoot => Walk(Begin(shoot, _ => Staged.SkipIntroductions()))),
        new("lesson-cannon", shoot => Resume(shoot, "gunHologramm", island: 1, rank: 1)),
        new("lesson-rank", shoot => Resume(shoot, "rankButton", island: 1, rank: 1)),
        new("lesson-ranks", shoot =>
            Resume(shoot, "rankButton", island: 1, rank: 1).Click(Stage.Find<TutorialFinger>()!.Position.AsVector2()).Run(1.5f)),
        new("lesson-upgrade", shoot => FromAfar(Resume(shoot, "upgradeBullet", Tutorial.UpgradeIsland, rank: 2))),
        new("lesson-dispenser", shoot => OpenUpgrades(shoot, "upgradeBullet")),
        new("lesson-hangar", shoot => OpenUpgrades(shoot, "upgradePlane")),
        new("lesson-base", shoot =>
            Walk(Begin(shoot, data => (data.AtRank(1).IsBaseMode, data.isTutorialBase) = (true, false)))),
        new("lesson-goal", shoot => Resume(shoot, "goal", island: 5, rank: 4)),
    ];

    private static Shoot Begin(Shoot shoot, Action<Data> prepare)
    {
        shoot.Host.OpenScene(SceneNames.Game, prepare);
        return shoot.Run(3).Click(Screen.Size / 2).Run(3.2f);
    }

    /// <summary>
    /// AtRank is called while the targets of the assignment are being worked out, so the island and
    /// step are written after it and win over anything it sets. Both island fields get the same
    /// number.
    /// </summary>
    private static Shoot Resume(Shoot shoot, string step, int island, int rank) => Walk(Begin(shoot, data =>
        (data.AtRank(rank).curIsland, data.countIsland, data.tutorialStep) = (island, island, step)));

    private static void OpenUpgrades(Shoot shoot, string step)
    {
        Resume(shoot, step, Tutorial.UpgradeIsland, rank: 2);
        // Coins and the unlocked pad come before the captain is put on the spot, so both are there
        // when he arrives.
        Data.Current.playerInventory.AddItem(ItemType.coins, 80, true);
        Aboard.Deck.DispenserPad.Unlock();
        // Relies on an arrow being shown at this moment; with none, reading its value throws.
        Aboard.StandAt(Sight.Arrow!.Value);
        shoot.Run(2.2f);
    }

    /// <summary>The marker over the place, seen from some way off across the deck.</summary>
    private static void FromAfar(Shoot shoot)
    {
        Aboard.Deck.DispenserPad.Unlock();
        // The captain stands 4 and 2 units off along the deck, about 4.5 away from the marker.
        Aboard.StandAt(Sight.Arrow!.Value + new Vector3(4, 0, 2));
        shoot.Run(1);
    }

    /// <summary>
    /// A drag of 60 pixels to the right over 0.2 seconds, then 1.5 seconds for the lesson to
    /// respond.
    /// </summary>
    private static Shoot Walk(Shoot shoot) => shoot.Drag(Screen.Size / 2, new Vector2(60, 0), seconds: 0.2f).Run(1.5f);
}
