namespace Farshore.Content.Models;

/// <summary>The squash and spring with which a plane takes a shot on board.</summary>
internal static class LoadingBounce
{
    public static Animator On(SceneObject model) => model.Add(new Animator())
        .Once("Idle", seconds: 0.1f)
        .Once("Play", seconds: 0.35f, pose =>
        {
            float squash = 0.16f * pose.Wave(swings: 1.5f) * (1 - pose.Phase);
            pose.Scale(model, 1 + squash / 2, 1 - squash, 1 + squash / 2);
        });
}
