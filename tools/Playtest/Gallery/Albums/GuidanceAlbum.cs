using Farshore.Playtest.Staging;

namespace Farshore.Playtest.Gallery.Albums;

/// <summary>The lessons: the first drag, the arrow line, and the finger in the HUD and in a screen.</summary>
public sealed class GuidanceAlbum : IAlbum
{
    public IEnumerable<Picture> Pictures =>
    [
        new("lesson-walk", shoot => Begin(shoot, _ => Staged.SkipIntroductions())),
        new("lesson-coins", shoot => Walk(Begin(shoot, _ => Staged.SkipIntroductions()))),
        new("lesson-cannon", shoot => Resume(shoot, "gunHologramm", island: 1, rank: 1)),
        new("lesson-rank", shoot => Resume(shoot, "rankButton", island: 1, rank: 1)),
        new("lesson-ranks", shoot =>
            Resume(shoot, "rankButton", island: 1, rank: 1).Click(Stage.Find<TutorialFinger>()!.Position.AsVector2()).Run(1.5f)),
        new("lesson-goal", shoot => Resume(shoot, "goal", island: 5, rank: 4)),
    ];

    private static Shoot Begin(Shoot shoot, Action<Data> prepare)
    {
        shoot.Host.OpenScene(SceneNames.Game, prepare);
        return shoot.Run(3).Click(Screen.Size / 2).Run(3.2f);
    }

    private static Shoot Resume(Shoot shoot, string step, int island, int rank) => Walk(Begin(shoot, data =>
        (data.AtRank(rank).curIsland, data.countIsland, data.tutorialStep) = (island, island, step)));

    private static Shoot Walk(Shoot shoot)
    {
        var input = shoot.Host.Input;
        input.Press();
        shoot.Run(0.05f);
        input.Move(Screen.Size / 2 + new Vector2(60, 0));
        shoot.Run(0.2f);
        input.Release();
        return shoot.Run(1.5f);
    }
}
