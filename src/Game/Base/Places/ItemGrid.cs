namespace Farshore.Game.Base.Places;

/// <summary>A stack in square layers of two by two.</summary>
public sealed class ItemGrid : ItemGridBase
{
    public Vector3 offset;
    public required SceneObject pos;

    public override Vector3 GetPos(int idx) =>
        pos.LocalPosition + new Vector3(offset.X * (idx % 2), offset.Y * (idx / 4), offset.X * (idx / 2 % 2));
}
