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
        Assert.Single(Stage.FindAll<Label>(), label => label.Text.Contains("new game"));

        game.Run(10);
        Assert.Empty(Stage.FindAll<Label>());
    }
}
