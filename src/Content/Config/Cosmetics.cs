using Farshore.Content.Models;
using Farshore.Content.Ui;
using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Config;

/// <summary>The flags and uniforms, and the shop's tabs that sell them.</summary>
public static class Cosmetics
{
    private static readonly Sprite UniformGround = ItemTiles.Ground(Tone.Lilac);

    public static ItemConfig[] Items { get; } =
        [.. RankTable.Names.Select((rank, index) => Outfit(EItemType.Rank1_Uniform + index, rank, Uniform.Standard))];

    public static ShopConfig[] Shops { get; } = [];

    private static ItemConfig Outfit(EItemType key, string title, Uniform uniform)
    {
        var material = uniform.ToMaterial();
        var preview = new Template(title, root => Characters.Captain(root).Wear(material));
        return new ItemConfig
        {
            Key = key,
            Category = EItemCategory.Uniforms,
            IsImportant = true,
            Title = title,
            Icon = Sprite.From(new ModelPicture(preview, viewAngles: new Vector3(8, 200, 0))),
            Gradient = Backdrops.Purple,
            Background = UniformGround,
            PanelTemplate = ItemTiles.Slotted,
            PreviewTemplate = preview,
        };
    }
}
