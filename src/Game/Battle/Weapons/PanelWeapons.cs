namespace Farshore.Game.Battle.Weapons;

/// <summary>Shows the button of each special weapon that the player owns, except at the base.</summary>
public sealed class PanelWeapons : Component
{
    public List<ButtonWeapon> buttons = [];

    public int GetCount(WeaponType type) => DataBase.instance.GetWeaponState(type).Count;

    protected override void OnFrame()
    {
        foreach (var button in buttons)
        {
            button.Object.Active = !Data.Current.IsBaseMode && GetCount(button.weaponType) > 0;
        }
    }
}
