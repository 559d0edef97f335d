namespace Farshore.Game.Hud.Tutorials;

// The lessons about fetching goods and loading them into a plane.
public sealed partial class Tutorial
{
    private Unit? chargeUnit;
    private bool isTutorialArmor;

    private static bool Holds(ItemType type, int count = 1) => Data.Current.playerInventory.GetCount(type) >= count;

    private void CompleteItemSteps()
    {
        string step = Step;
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
        var battle = BattleManager.instance;
        if (!data.isTutorialRocket && IsIdle && Holds(ItemType.rocket, 2) && Track(battle.CheckAllCharge(ItemType.rocket)))
        {
            data.isTutorialRocket = true;
            StartStep("loadRocketPlane");
        }

        if (Holds(ItemType.bomb) && Once(ref data.isTutorialBomb))
        {
            Track(battle.CheckAllCharge(ItemType.bomb));
        }

        if (!data.isTutorialBullet && Holds(ItemType.bullet) && Track(battle.CheckAllCharge(ItemType.bullet)))
        {
            data.isTutorialBullet = true;
            ShowHint("loadBulletPlane");
        }

        if (!data.IsBaseMode && !data.isTutorialArmorDrop && Holds(ItemType.armor) && Track(battle.CheckAllArmor()))
        {
            data.isTutorialArmorDrop = true;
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
        lr.Enabled = false;
    }

    private void GuideLoading(Unit unit)
    {
        if (!unit.Exists())
        {
            DropUnit();
            return;
        }

        PointAt(unit.Position);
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

        if (BattleManager.instance.IsBattle && unit.IsActivateBattle)
        {
            DropUnit();
        }
    }

    private void FinishArmorLesson()
    {
        Data.Current.isTutorialArmor = true;
        isTutorialArmor = false;
        DropUnit();
        CompleteStep("dropArmor");
    }

    private void FinishLoadingLesson(ItemType loaded)
    {
        var data = Data.Current;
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
                UIManager.instance.HidePanelTutorial();
                Singleton<ChallengeManager>.OrNull?.SetDone("setBullet");
                if (!data.isTutorialActivateBattle2)
                {
                    StartStep("buttonActivate2");
                }

                break;
        }

        DropUnit();
    }
}
