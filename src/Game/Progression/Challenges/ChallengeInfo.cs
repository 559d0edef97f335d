namespace Farshore.Game.Progression.Challenges;

/// <summary>One task of the challenge card.</summary>
public sealed class ChallengeInfo
{
    public required string id;
    public string title = "";
    public string text = "";
    public int reward;
    public bool isBaseMode;

    /// <summary>The highest rank at which the task is still offered.</summary>
    public int maxRange;
    public Sprite? icon;
    public SceneObject? target;
    public bool isShowPlace = true;
    public bool isOff;
    public bool isDone;

    public bool IsOpen => !isDone && !isOff;
}
