namespace Farshore.Game.Core.Config;

/// <summary>How a reward or shop item is presented.</summary>
public sealed class ItemConfig : BaseConfig
{
    public EItemType Key;
    public EItemCategory Category;
    public bool IsImportant;
    public string Title = "";

    /// <summary>The title for more than one, where adding the count alone would not read right.</summary>
    public string? Plural;
    public Sprite? Icon;
    public Sprite? Gradient;
    public Sprite? Background;
    public Template? PanelTemplate;
    public Template? PreviewTemplate;

    /// <summary>The count and the title, as a list of rewards shows them; one alone goes by its title.</summary>
    public string Counted(int amount) => amount > 1 ? $"{amount} {Plural ?? Title}" : Title;

    public bool IsCosmetic => Category is EItemCategory.Flags or EItemCategory.Uniforms;
}

/// <summary>An amount of a reward item.</summary>
public sealed class ItemData
{
    public int Amount;
    public required ItemConfig Item;
}
