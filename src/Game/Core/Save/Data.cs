namespace Farshore.Game.Core.Save;

/// <summary>The saved game. The names and order of its fields are the save format, so unused ones stay.</summary>
public sealed class Data
{
    public bool vibration = true;
    public bool music = true;
    public int stars;
    public int attackCount;
    public Inventory playerInventory = new();
    public List<ItemPlaceInfo> itemPlace = [];
    public List<PurchasePlaceState> purchasePlaceStates = [];
    public int level;
    public List<PurchaseObjectState> purchaseObjectStates = [];
    public List<PurchaseObjectStateLevel> purchaseObjectStatesLevel = [];
    public List<FactoryState> factoryStates = [];
    public List<StorageState> storageStates = [];
    public List<GunState> gunStates = [];
    public bool IsFirstMoney;
    public string tutorialStep = "getMoney";
    public bool isTutorialGetBoxBullets;
    public bool isTutorialBuyFirstPoint;
    public bool isTutorialBuyBulletsFactory;
    public bool isTutorialGetBoxMetall;
    public bool showFirstUpgrade;
    public bool showCrane;
    public bool isFirstPlaneCreate;
    public int curIsland;
    public int countIsland;
    public bool isTutorialRocket;
    public bool isTutorialBomb;
    public bool isTutorialBullet;
    public bool isTutorialActivateBattle2;
    public bool isTutorialArmor;
    public bool isTutorialArmorDrop;
    public bool isTutorialButtonArmor;
    public bool isTutorialGun;
    public bool isTutorialActivateToMap;
    public bool isTutorialFillShip1;
    public bool isTutorialFillShip2;
    public bool IsFirstUpgrade;
    public bool IsFigerUpgrade;
    public bool IsBaseMode;
    public bool isFirstBase;
    public bool isWinFirstBoss;
    public List<string> tutorialUpgrade = [];
    public bool isShowPanelSurvey;
    public List<GoalState> GoalStates = [];
    public int shipLevel;
    public bool IsBaseButton;
    public int inventoryLimit = 10000;
    public List<WeaponState> WeaponStates = [];
    public List<HologrammState> HologrammStates = [];
    public int gameTime;
    public float allTimeGame;
    public List<string> ChallengeDone = [];
    public List<string> ChallengeSave = [];
    public bool isTutorialBase;
    public bool isTutorialEndBase;
    public bool isSecondIsleTutorial;
    public bool IsTutorialGoal;
    public bool isTutorialActivateSoldier;
    public bool isTutorialActivateHeli;
    public bool isTutorialGetRocket;
    public bool IsFirstShowInterAds;
    public float timeInterAds;

    /// <summary>The step of the other mode, held here while this mode has its own, so that a visit loses neither.</summary>
    public string tutorialStepAside = "";

    /// <summary>Prizes of wheels that were spun, or offered, and are not paid yet; a start pays what an earlier run left.</summary>
    public List<OwedPrize> owedPrizes = [];

    public static Data Current => DataBase.instance.Data;
}
