namespace Farshore.Game.Battle.Ships;

/// <summary>One tier of the player's ship, with its rows, launch pads and transports.</summary>
public sealed class Ship : Component
{
    public int rank;
    public List<GameOrder> orders = [];
    public List<PlaceShow> placeShow = [];

    /// <summary>The model that sinks and lands in a ship change.</summary>
    public required SceneObject ship;
    public List<DamageInfo> damageInfo = [];
    public List<SoldierManager> soldierManager = [];
    public List<ButtonActivate> buttons = [];

    public int Rank => rank;

    public List<SoldierManager> SoldierManager => soldierManager;

    public void ShowPlace() => placeShow.ForEach(place => CameraController.instance.ShowPlace(place));

    public void Activate() => buttons.ForEach(button => button.Object.Active = true);

    public int GetDamage(ItemType type) => damageInfo.Find(info => info.ItemType == type)?.ItemPlace.GetDamage() ?? 0;
}

/// <summary>The station that sets the damage of one kind of ammunition.</summary>
public sealed record DamageInfo(ItemType ItemType, ItemPlaceUpgrade ItemPlace);
