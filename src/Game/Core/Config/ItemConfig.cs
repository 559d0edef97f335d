namespace Farshore.Game.Core.Config;

/// <summary>How a reward or shop item is presented.</summary>
public sealed class ItemConfig : BaseConfig
{
    public EItemType Key;
    public EItemCategory Category;
    public bool IsImportant;
    public string Title = "";
    public Sprite? Icon;
    public Sprite? Gradient;
    public Sprite? Background;
    public Template? PanelTemplate;
    public Template? PreviewTemplate;

    public bool IsCosmetic => Category is EItemCategory.Flags or EItemCategory.Uniforms;
}

/// <summary>An amount of a reward item.</summary>
public sealed class ItemData
{
    public int Amount;
    public required ItemConfig Item;
}
