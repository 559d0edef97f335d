using Farshore.Content.Effects;
using Farshore.Content.Ui;

namespace Farshore.Content.Decks.Pieces;

/// <summary>How things look before they are opened, and how they arrive.</summary>
public static class Unlocks
{
    private const float LabelReach = 9;

    // Half the size of the label on the screen, give or take: closer to the captain than this it would cover him.
    private const float LabelScreenReach = 70;

    private static readonly Material Hologram = new() { Shading = Shading.Hologram };

    /// <summary>Hides a finished thing behind its hologram until a rank is reached. The label's place is in the world.</summary>
    public static Hologramm OpensAtRank(this SceneObject thing, int rank, Vector3 labelAt)
    {
        SceneObject ghost = Ghost(thing);
        SceneObject label = ghost.WorldTag(Icons.Lock, "", out Label text, TypeSize.Caption);
        label.ShownWithin(LabelReach, matters: () => !label.IsOverCaptain(LabelScreenReach));
        label.Position = labelAt;
        label.Add(new HologrammTextRank { text = text });
        Image badge = text.Object.Parent!.Children[0].Require<Image>().Sized(48, 48);
        return ghost.Add(new Hologramm { rank = rank, lockObject = DropsIn(thing), spriteRang = badge, text = thing.Name });
    }

    /// <summary>A see-through copy of the solid meshes that a thing shows, beside it in the hierarchy.</summary>
    public static SceneObject Ghost(SceneObject thing)
    {
        SceneObject ghost = thing.Parent!.Child($"{thing.Name} hologram");
        foreach (MeshView view in thing.AllInChildren<MeshView>().Where(view => view is { Enabled: true, CastsShadow: true }))
        {
            SceneObject copy = ghost.Child(view.Object.Name);
            (copy.Position, copy.Rotation, copy.WorldScale) = (view.Position, view.Rotation, view.Object.WorldScale);
            copy.Add(new MeshView { Mesh = view.Mesh, Material = Hologram, CastsShadow = false });
        }

        return ghost;
    }

    /// <summary>Hides a thing. When it is shown, the models directly under it drop into place in a burst of sparks.</summary>
    public static SceneObject DropsIn(SceneObject thing)
    {
        List<SceneObject?> models =
            [.. thing.Children.Where(child => child.Active && child.Get<MeshView>()?.CastsShadow == true)];
        models.ForEach(model => model!.Hidden());
        thing.Add(new StartAnimationShow { obj = models });
        thing.AddEffect(Fx.Upgrade, playing: true);
        return thing.Hidden();
    }
}
