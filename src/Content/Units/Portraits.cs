namespace Farshore.Content.Units;

/// <summary>Icons that are pictures of the models themselves.</summary>
internal static class Portraits
{
    public static Sprite Of(Template model) => Sprite.From(new ModelPicture(model));
}
