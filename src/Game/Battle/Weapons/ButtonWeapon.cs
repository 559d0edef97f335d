namespace Farshore.Game.Battle.Weapons;

/// <summary>The HUD button of one special weapon: shows how many are owned and spends one.</summary>
public sealed class ButtonWeapon : Component
{
    public required Label textCount;
    public WeaponType weaponType;

    public WeaponType WeaponType => weaponType;

    private WeaponState Stock => DataBase.instance.GetWeaponState(weaponType);

    public void OnClick()
    {
        // A strike moves the camera, which takes the first tap only while it rests in its opening view.
        if (Stock.Count > 0 && UIManager.instance.IsTapToPlay)
        {
            Stock.Count--;
            DataBase.instance.NoteChange();
            WeaponManager.instance.Activate(weaponType);
        }
    }

    protected override void OnFrame() => textCount.SetNumber(Stock.Count);
}
