/*
 * Stages a save that cannot be read as its schema says, a number under a key declared to hold a
 * string, and checks the notice that SaveToast builds for it. Each test saves, flushes and admits
 * in that order, and only then opens a scene that builds the toast.
 */
using Farshore.Content.Ui;

namespace Farshore.Tests.Content.Ui;

public sealed class SaveToastTests
{
    [Fact]
    public void ADamagedSaveIsToldOfAcrossAChangeOfSceneAndThenNoMore()
    {
        using var game = new TestHost();
        Saves.Save("key", 1);
        game.Host.Services.Flush();
        Saves.Admit(new SaveSchema().Main("key").Holds<string>("key"));

        game.Open(scene => SaveToast.Build(scene.Root("Toast")));
        game.Run(2);
        game.Open(scene => SaveToast.Build(scene.Root("Toast")), "next");
        game.Run(2);
        // Exactly one label shows two things: the notice has come along into the second scene, and
        // building the toast there has not added another.
        Assert.Single(Stage.FindAll<Label>(), label => label.Text.Contains("new game"));

        game.Run(10);
        Assert.Empty(Stage.FindAll<Label>());
    }

    [Theory]
    [InlineData(1, 0, 340, 252)]
    [InlineData(0, 0, 308, 196)]
    [InlineData(0.5f, 0, 1200, 120)]
    public void ANoticeLeavesTheCardsOfTheMissionReadable(float x, float y, float width, float height)
    {
        using var game = new TestHost();
        Saves.Save("key", 1);
        game.Host.Services.Flush();
        Saves.Admit(new SaveSchema().Main("key").Holds<string>("key"));

        UiRect? card = null;
        game.Open(scene =>
        {
            SaveToast.Build(scene.Root("Toast"));
            card = scene.Root("Cards").AsCanvas(0).Area("Card", width, height).Pin(new Vector2(x, y), 16, 16).Rect();
            // The shelter marks the card as a place that the notice has to keep off.
            card.Object.Add(new NoticeShelter());
        });
        game.Run(1);

        // The box measured is that of the label's parent, so the notice counts with its surround
        // and not just its text.
        var notice = Stage.FindAll<Label>().Single(label => label.Text.Contains("new game")).Object.Parent!.Rect().ScreenBox;
        Assert.True(notice.Within(card!.ScreenBox).IsEmpty, $"{notice} lies over {card.ScreenBox}");
        Assert.True(notice.Min.X >= 0 && notice.Max.X <= Screen.Size.X && notice.Max.Y <= Screen.Size.Y, $"{notice}");
    }
}
