namespace Farshore.Game.Base.Upgrades;

/// <summary>Reports the challenge that a purchase completes, for objects that name one.</summary>
internal static class ChallengeReport
{
    public static void Send(string id)
    {
        if (id.Length > 0)
        {
            ChallengeManager.instance.SetDone(id);
        }
    }
}
