using Farshore.Content.Scenes;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Hud;

/// <summary>The real game scene off a plain island, after the first click, with the means to press what the HUD shows.</summary>
public sealed class HudGame : IDisposable
{
    public HudGame(Action<Data>? prepare = null, int seed = 1)
    {
        Test = new TestHost(new HostOptions { Seed = seed });
        try
        {
            GameScenes.Start(Test.Host);
            Data.Current.PastTheTutorial();
            prepare?.Invoke(Data.Current);
            Test.Open(BuildScene, SceneNames.Game);
            Begin();
        }
        catch
        {
            // A host that is left running would fail every later test as well.
            Test.Host.Dispose();
            throw;
        }
    }

    public TestHost Test { get; }

    public UIManager Hud => UIManager.instance;

    public int Coins
    {
        get => Data.Current.playerInventory.Coins;
        set => Data.Current.playerInventory.Stack(ItemType.coins).count = value;
    }

    /// <summary>Lets the panel settle, then clicks where the element is. Whatever lies on top there gets the click.</summary>
    public void Press(SceneObject element)
    {
        Test.Run(0.7f);
        Assert.True(element.IsLive, $"{element} is not shown");
        Test.Click(element.Position.AsVector2());
    }

    public void Press(string buttonName) =>
        Press(Hud.Object.AllInChildren<Button>().Last(button => button.Object.Name == buttonName).Object);

    /// <summary>Takes a step, after which the tutorial and the challenges start.</summary>
    public void Walk()
    {
        var input = Test.Host.Input;
        input.Move(Screen.Size / 2);
        input.Press();
        Test.Step(2);
        input.Move((Screen.Size / 2) + new Vector2(60, 0));
        Test.Step(4);
        input.Release();
        Test.Run(0.7f);
    }

    public void Reopen(bool isBaseMode)
    {
        Data.Current.IsBaseMode = isBaseMode;
        Stage.Load(SceneNames.Game);
        Test.Step();
        Begin();
    }

    public void Dispose() => Test.Dispose();

    private static void BuildScene(Scene scene)
    {
        GameScene.Build(scene);
        var island = new IslandData { Title = "Test", Template = ProvingGround.With([EEnemyType.Tank]) };
        var content = scene.Roots.Select(root => root.Get<ContentManager>()).OfType<ContentManager>().Single();
        content.GameConfig = new GameConfig { Islands = new() { Data = [.. Enumerable.Repeat(island, 20)] } };
    }

    private void Begin()
    {
        Test.Run(3);
        Test.Click(Screen.Size / 2);
        Assert.True(Hud.IsTapToPlay);
    }
}
