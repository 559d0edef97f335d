/*
 * Shows an island's state through two independent choices: ship and marker for the current island,
 * and a blue or red flag for whether it is taken. Mark makes both choices, and hides the opposite
 * flag before springing in the right one, so calling it again does not leave both showing.
 */
namespace Farshore.Game.Hud.Popups;

/// <summary>One island on the island map.</summary>
public sealed class LevelMap : Component
{
    public required SceneObject ship;
    public required SceneObject flag_b;
    public required SceneObject flag_r;
    public required Image islandImage;
    public required Label label;
    public required SceneObject marker;

    public void Mark(bool isCurrent, bool isTaken)
    {
        if (isCurrent)
        {
            EnableLevel();
        }
        else
        {
            DesableLevel();
        }

        if (isTaken)
        {
            ShowBlueFlag();
        }
        else
        {
            ShowRedFlag();
        }
    }

    public void EnableLevel()
    {
        ShowElement(ship);
        marker.Active = true;
    }

    public void DesableLevel()
    {
        ship.Active = false;
        marker.Active = false;
    }

    public void ShowBlueFlag()
    {
        flag_r.Active = false;
        ShowElement(flag_b);
    }

    public void ShowRedFlag()
    {
        flag_b.Active = false;
        ShowElement(flag_r);
    }

    /// <summary>
    /// Ship and flags are switched off directly but brought back only through this call.
    /// </summary>
    private static void ShowElement(SceneObject element) => element.SpringIn(0.2f, 0.5f);
}
