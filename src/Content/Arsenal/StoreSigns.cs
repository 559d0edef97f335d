namespace Farshore.Content.Arsenal;

/// <summary>Puts away the signs over a gun while it is manned: they would hang just where the gunner looks.</summary>
internal sealed class StoreSigns(ItemGun gun, SceneObject signs) : Component
{
    protected override void OnFrame() => signs.Active = !gun.IsManned;
}
