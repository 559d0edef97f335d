/*
 * Watches what the player carries, finds a plane that can take it, and guides the player there
 * until it is loaded. FindUnitToLoad keeps the plane in chargeUnit; from then on OnFrame calls
 * GuideLoading in place of guiding the active step, until DropUnit lets the plane go. The rocket
 * and armor lessons are saved steps, while the bullet lesson lives only in loadingLesson, beside
 * whatever step is active.
 */
namespace Farshore.Game.Hud.Tutorials;

// The lessons about fetching goods and loading them into a plane.
public sealed partial class Tutorial
{
    private Unit? chargeUnit;
    private TutorialItem? loadingLesson;
    private bool isTutorialArmor;

    private static bool Holds(ItemType type, int count = 1) => Data.Current.playerInventory.GetCount(type) >= count;

    // Planes are not saved, so a lesson that was cut short has to find a plane again.
    private static void RewindLoadingLessons(Data data)
    {
        data.isTutorialBullet &= data.isTutorialActivateBattle2;
        // Both flags compare against the saved step, so they have to be worked out before Step is
        // set back below.
        data.isTutorialRocket &= Step != "loadRocketPlane";
        data.isTutorialArmorDrop &= Step != "dropArmor";
        if (Step is "loadRocketPlane" or "dropArmor")
        {
            Step = Step == "dropArmor" ? "getArmor" : "getRocket";
        }
    }

    private void CompleteItemSteps()
    {
        // Kept in a local because CompleteStep changes Step and may start the next one.
        var step = Step;
        ItemType? wanted = step switch
        {
            "getBullet" => ItemType.bullet,
            "getRocket" => ItemType.rocket,
            "getMetal" => ItemType.metal,
            "getArmor" => ItemType.armor,
            _ => null,
        };
        if (wanted is null || !Holds(wanted.Value))
        {
            return;
        }

        CompleteStep(step);
        if (wanted == ItemType.bullet)
        {
            Singleton<ChallengeManager>.OrNull?.SetDone("getBullet");
        }
    }

    private void FindUnitToLoad()
    {
        var data = Data.Current;
        if (data.IsBaseMode || FindStep(Step)?.rectTarget is not null)
        {
            return;
        }

        var battle = BattleManager.instance;
        // Track comes last in these conditions, so a plane is looked for and stored only when the
        // lesson is really due. With no plane found the flag stays down and the search is repeated
        // on a later frame.
        if (!data.isTutorialRocket && IsIdle && Holds(ItemType.rocket, 2) && Track(battle.CheckAllCharge(ItemType.rocket)))
        {
            data.isTutorialRocket = true;
            StartStep("loadRocketPlane");
        }

        // Here the flag goes up before the search, so the search is made a single time, whatever
        // it finds.
        if (Holds(ItemType.bomb) && Once(ref data.isTutorialBomb))
        {
            Track(battle.CheckAllCharge(ItemType.bomb));
        }

        if (!data.isTutorialBullet && Holds(ItemType.bullet) && Track(battle.CheckAllCharge(ItemType.bullet)))
        {
            data.isTutorialBullet = true;
            loadingLesson = FindStep("loadBulletPlane");
        }

        if (!data.isTutorialArmorDrop && Holds(ItemType.armor) && Track(battle.CheckAllArmor()))
        {
            data.isTutorialArmorDrop = true;
            // Lesson prefers loadingLesson to the active step, so a bullet lesson found just above
            // would hide the hint of dropArmor.
            loadingLesson = null;
            CompleteStep("buttonArmor");
            StartStep("dropArmor");
            isTutorialArmor = true;
        }
    }

    private bool Track(Unit? unit)
    {
        chargeUnit = unit ?? chargeUnit;
        return unit is not null;
    }

    private void DropUnit()
    {
        chargeUnit = null;
        loadingLesson = null;
        isTutorialArmor = false;
        lr.Enabled = false;
    }

    private void GuideLoading(Unit unit)
    {
        if (!unit.Exists())
        {
            DropUnit();
            return;
        }

        PointAt(Lesson?.detour?.Invoke()?.target ?? unit.Object);
        if (isTutorialArmor && !Data.Current.isTutorialArmor)
        {
            if (unit.IsArmor())
            {
                FinishArmorLesson();
            }
        }
        else if (!unit.IsChargeNeed())
        {
            FinishLoadingLesson(unit.BulletType);
        }

        // A lesson finished just above has cleared loadingLesson through DropUnit, so its flag
        // survives. An unfinished bullet lesson still holds its record, which lowers the flag and
        // lets FindUnitToLoad look again.
        if (BattleManager.instance.IsBattle && unit.IsActivateBattle)
        {
            // The first plane left half loaded, so the lesson goes on with another.
            Data.Current.isTutorialBullet &= loadingLesson is null;
            DropUnit();
        }
    }

    private void FinishArmorLesson()
    {
        Data.Current.isTutorialArmor = true;
        DropUnit();
        CompleteStep("dropArmor");
    }

    private void FinishLoadingLesson(ItemType loaded)
    {
        var data = Data.Current;
        // The plane is dropped first because StartStep refreshes the hint, and a leftover
        // loadingLesson would win over the new step.
        DropUnit();
        switch (loaded)
        {
            case ItemType.rocket when Step == "loadRocketPlane":
                data.isTutorialRocket = true;
                CompleteStep("loadRocketPlane");
                StartStep("buttonActivateRocket");
                break;
            case ItemType.bomb:
                data.isTutorialBomb = true;
                break;
            case ItemType.bullet:
                data.isTutorialBullet = true;
                // The bullet lesson is not the saved step, so CompleteStep would not match it and
                // the praise is given directly.
                Praise();
                Singleton<ChallengeManager>.OrNull?.SetDone("setBullet");
                if (!data.isTutorialActivateBattle2)
                {
                    StartStep("buttonActivate2");
                }

                break;
        }
    }
}
