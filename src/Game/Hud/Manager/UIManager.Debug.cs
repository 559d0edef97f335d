/*
 * Switches parts of the interface off and on for testing, and acts on single debug keys, which the
 * hub's OnFrame polls through ReadDebugKeys. HideAllUI flips hideUI, and ShowObj does nothing
 * while that flag is set.
 */
namespace Farshore.Game.Hud.Manager;

// The hub's debug keys and switches.
public sealed partial class UIManager
{
    public void OnTestSwitch()
    {
        foreach (var obj in testList)
        {
            // Each object is flipped from its own state, so two alternative layouts in the list
            // change places.
            obj.Active = !obj.Active;
        }
    }

    public void HideAllUI()
    {
        hideUI = !hideUI;
        hideUIObjects.SetAllActive(!hideUI);
        foreach (var image in hideUIImages)
        {
            image.Enabled = !hideUI;
        }

        informersContainer.Object.Active = !hideUI;
    }

    private void ReadDebugKeys()
    {
        if (Keys.Pressed(Key.M))
        {
            Data.Current.playerInventory.AddItem(ItemType.coins, 100, false);
        }

        if (Keys.Pressed(Key.E))
        {
            Data.Current.playerInventory.AddItem(ItemType.armor, 3, false);
        }

        if (Keys.Pressed(Key.W))
        {
            ScreensSystem.i.ShowScreen(EScreenType.Victory);
        }

        if (Keys.Pressed(Key.L))
        {
            Data.Current.level++;
            LevelUp.Active = true;
        }

        if (Keys.Pressed(Key.U))
        {
            HideAllUI();
        }

        if (Keys.Pressed(Key.R))
        {
            LoadingSystem.i.LoadGameScene();
        }
    }
}
