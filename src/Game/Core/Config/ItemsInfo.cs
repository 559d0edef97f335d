namespace Farshore.Game.Core.Config;

/// <summary>How the goods look in the world, and the planes that the planes list shows.</summary>
public sealed class ItemsInfo
{
    public float ItemsScale = 1;
    public List<ItemInfo> Items = [];
    public List<Texture> Player = [];
    public List<Template> Planes = [];
    public List<Template> Rockets = [];
    public List<Template> Bombers = [];

    public ItemInfo this[ItemType type] =>
        Items.FindBy(type, static info => info.type) ?? throw new KeyNotFoundException($"The item table has no {type}.");
}

/// <summary>The models of one kind of goods: stacked, flying, and fired by a plane.</summary>
public sealed class ItemInfo
{
    public ItemType type;
    public required Template template;
    public required Template templateFly;
    public Template? templateBullet;

    /// <summary>The height of one model in a stack.</summary>
    public float offset = 0.1f;
    public Vector3 rotate;

    /// <summary>How many items one model on the captain's back stands for.</summary>
    public int viewCount = 1;
    public Sprite? icon;
}
