/*
 * Shows a goal's progress towards a target that rises with its level, and offers the claim once it
 * is reached. State and Info are looked up by type at each use, so Init must set the type before a
 * claim.
 */
namespace Farshore.Game.Hud.Panels;

/// <summary>One row of the older goals list.</summary>
public sealed class UIPanelGoalItem : Component
{
    public required Label textName;
    public required Label textProgress;
    public required Image progressImage;
    public required Label textReward;
    public required SceneObject rewardObj;
    public required SceneObject buttonClime;

    private GoalType type;

    private GoalState State => DataBase.instance.GetGoalState(type);

    private GoalInfo Info => ContentManager.instance.GlobalInfo.goals.First(goal => goal.Type == type);

    /// <summary>
    /// A start of 10 with 5 added per level asks for 20 at level 2.
    /// </summary>
    private int Target => Info.StartValue + State.Level * Info.AddValue;

    public void Init(GoalType type)
    {
        this.type = type;
        var target = Target;
        var shown = Math.Min(State.Value, target);
        textName.Text = string.Format(Info.Name, target);
        textProgress.Text = $"{shown}/{target}";
        progressImage.Fill = shown / (float)target;
        textReward.SetNumber(Info.StartReward + State.Level * Info.AddReward);
        rewardObj.Active = shown < target;
        buttonClime.Active = shown >= target;
    }

    public void OnClime()
    {
        if (State.Value >= Target)
        {
            // Subtracted before the level rises, because Target depends on the level. A value of
            // 12 against 10 carries 2 over.
            State.Value -= Target;
            State.Level++;
            Init(type);
        }
    }
}
