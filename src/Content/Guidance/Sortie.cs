using Farshore.Content.Ships;

namespace Farshore.Content.Guidance;

/// <summary>The round that arms a row of planes, as errands for the steps that need armed planes.</summary>
internal sealed class Sortie(Hangar hangar, Fetching ammunition, TutorialItem load)
{
    /// <summary>The next errand, or none once a number of planes are armed.</summary>
    public TutorialItem? Arm(int planes)
    {
        var (armed, unarmed) = Inspect();
        if (armed >= planes)
        {
            return null;
        }

        load.target = unarmed?.Object ?? hangar.Row.points[0];
        return Fetch(unarmed) ?? load;
    }

    /// <summary>The errand to the dispenser, while the captain cannot fill the next plane.</summary>
    public TutorialItem? Fetch() => Fetch(Inspect().Unarmed);

    private TutorialItem? Fetch(Unit? plane) =>
        ammunition.Until(plane?.unitCharge is { } shots ? shots.BulletMaxCount - shots.BulletCount : 1);

    /// <summary>Counts the armed planes in the row, and picks the unarmed one that lacks least.</summary>
    private (int Armed, Unit? Unarmed) Inspect()
    {
        (int armed, Unit? unarmed) = (0, null);
        for (var i = 0; i < hangar.Row.Units.Count; i++)
        {
            if (hangar.Row.Units[i] is not { IsActivateBattle: false, unitCharge: { } shots } plane)
            {
                continue;
            }

            if (!plane.IsChargeNeed())
            {
                armed++;
            }
            else if (unarmed is null || shots.BulletCount > unarmed.unitCharge!.BulletCount)
            {
                unarmed = plane;
            }
        }

        return (armed, unarmed);
    }
}
