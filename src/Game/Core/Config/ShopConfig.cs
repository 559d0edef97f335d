namespace Farshore.Game.Core.Config;

/// <summary>A tab of the shop.</summary>
public enum EShopType
{
    Null = 0,
    Flags = 1,
    Skins = 2,
}

/// <summary>The look and stock of one tab of the shop.</summary>
public sealed class ShopConfig : BaseConfig
{
    public EShopType Key;
    public EPromptType Prompt;
    public string Title = "";
    public Color Color;
    public Sprite? Pattern;
    public Sprite? Gradient;
    public required string SaveKey;
    public ShopItem[] Stock = [];
    public EItemType DefaultItem;
    public int ColumnsCount;
}

/// <summary>A cosmetic on sale; <c>Data</c> is what wearing it applies.</summary>
public sealed class ShopItem
{
    public int Price;
    public required ItemConfig Item;
    public object? Data;
    public bool IsLocked;
    public string LockedText = "";
}
