namespace Farshore.Content.Guidance;

/// <summary>A challenge task, with the ranks at which it is offered.</summary>
internal sealed record TaskPlan(
    string Id, string Title, string Text, Sprite Icon, int Reward, (int First, int Last) Ranks, SceneObject? Place = null)
{
    /// <summary>Whether it can be done in this scene, the rank aside.</summary>
    public bool IsPossible { get; init; } = true;

    /// <summary>A task stays on the card until it is done, so one that is out of reach is switched off for the scene.</summary>
    public ChallengeInfo ToChallenge(bool isBaseMode) => new()
    {
        id = Id,
        title = Title,
        text = Text,
        icon = Icon,
        reward = Reward,
        target = Place,
        isBaseMode = isBaseMode,
        maxRange = Ranks.Last,
        isOff = !(IsPossible && Data.Current.level >= Ranks.First) && !Data.Current.ChallengeSave.Contains(Id),
    };
}
