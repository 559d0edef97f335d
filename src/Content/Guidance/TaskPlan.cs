using Farshore.Content.Config;

namespace Farshore.Content.Guidance;

/// <summary>A challenge task, with the ranks at which it is offered.</summary>
internal sealed record TaskPlan(
    string Id, string Title, string Text, Sprite Icon, int Reward, (int First, int Last) Ranks, SceneObject? Place = null)
{
    private const int NoRank = -1;

    public static (int, int) AnyRank => (0, RankTable.Names.Length - 1);

    /// <summary>Whether it can be done in this scene, the rank aside.</summary>
    public bool IsPossible { get; init; } = true;

    /// <summary>Whether its reports are ignored in this scene.</summary>
    public bool IsOff { get; init; }

    /// <summary>A task stays on the card until it is done, so one that is out of reach is not offered in this scene.</summary>
    public ChallengeInfo ToChallenge(bool isBaseMode) => new()
    {
        id = Id,
        title = Title,
        text = Text,
        icon = Icon,
        reward = Reward,
        target = Place,
        isBaseMode = isBaseMode,
        maxRange = IsPossible && Data.Current.level >= Ranks.First ? Ranks.Last : NoRank,
        isOff = IsOff,
    };
}
