using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Hud;

/// <summary>The real game scene after the first click, with the means to press what the HUD shows.</summary>
public sealed class HudGame : IDisposable
{
    public HudGame(Action<Data>? prepare = null, int seed = 1)
    {
        Test = new TestHost(new HostOptions { Seed = seed });
        try
        {
            Test.Host.OpenScene(SceneNames.Game, data =>
            {
                data.PastTheTutorial();
                prepare?.Invoke(data);
            });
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
    public void Walk() => Test.TakeAStep().Run(0.7f);

    public void Reopen(bool isBaseMode)
    {
        Data.Current.IsBaseMode = isBaseMode;
        Stage.Load(SceneNames.Game);
        Test.Step();
        Begin();
    }

    public void Dispose() => Test.Dispose();

    private void Begin()
    {
        Test.Run(3);
        Test.Click(Screen.Size / 2);
        Assert.True(Hud.IsTapToPlay);
    }
}
