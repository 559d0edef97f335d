namespace Farshore.Game.Base.Places;

/// <summary>A stack in layers of <see cref="width"/> rows, each <see cref="lenght"/> units long.</summary>
public sealed class ItemGridLineExt : ItemGridBase
{
    public Vector3 offset;
    public required SceneObject pos;
    public required int lenght;
    public required int width;

    public override Vector3 GetPos(int idx) =>
        pos.LocalPosition + offset * new Vector3(idx % lenght, idx / (lenght * width), idx / lenght % width);
}
