namespace Farshore.Platform.Graphics;

/// <summary>A square icon drawn from a model when it is first shown, framed to fit.</summary>
/// <param name="model">What is drawn: its active meshes, as they are built.</param>
/// <param name="size">The side in pixels.</param>
/// <param name="viewAngles">The camera's angles. By default it looks at the model's front, from above and to one side.</param>
public sealed class ModelPicture(Template model, int size = 256, Vector3? viewAngles = null) : Texture(model.Name, size, size)
{
    private const float FieldOfView = 14;

    private readonly Quaternion rotation = Rotations.Euler(viewAngles ?? new Vector3(24, 215, 0));

    /// <summary>Fills the list with the model, as seen from where it just fits the picture.</summary>
    public void Collect(DrawList list)
    {
        var (eye, distance) = Framing.Fit(model.Sample, rotation, FieldOfView, aspect: 1);
        list.Begin(new Viewpoint(eye, rotation, FieldOfView, 1, distance / 10, distance * 4));
        foreach (var view in Framing.ShownMeshes(model.Sample))
        {
            view.Draw(list);
        }
    }
}
