namespace Farshore.Content.Models;

/// <summary>Keeps the captain's head in the hat of the uniform that it wears: the shop only changes his material.</summary>
internal sealed class HatFitter(MeshView head) : Component
{
    private Material? fitted;

    public void Fit()
    {
        if (head.Material != fitted)
        {
            fitted = head.Material;
            head.Mesh = CaptainShapes.Head[Uniform.HatOf(fitted)].Mesh;
        }
    }

    protected override void OnLateFrame() => Fit();
}
