using Farshore.Content.Sounds;
using Farshore.Content.Ui;
using SkiaSharp;

namespace Farshore.Playtest.Abuse;

/// <summary>Where the saboteur breaks the game.</summary>
public enum Sabotage
{
    /// <summary>Has the engine open a scene that cannot be built, part way through a frame.</summary>
    Frame,

    /// <summary>Shows pictures that fail as they are painted, side by side on the painting threads.</summary>
    Painting,

    /// <summary>Throws on a thread of its own, where nothing catches it.</summary>
    Thread,

    /// <summary>Plays a sound backwards, which the mixer cannot do; the game goes on without sound.</summary>
    Sound,
}

/// <summary>
/// Once the map has been shown for a while, gives the player a sum of coins that no game comes to and breaks the game.
/// A save that holds the sum kept a broken frame, or was written after the game broke. Only the sound's failure is one
/// that the game goes on from.
/// </summary>
public sealed class Saboteur(Sabotage sabotage) : Component
{
    public const int Coins = 271828;

    public const string Unbuildable = "unbuildable";

    /// <summary>Enough to go through the painting threads rather than be painted one by one.</summary>
    private const int BrokenPictures = 8;

    /// <summary>Long enough for the map to be drawn and its first save written.</summary>
    private const float Seconds = 3;

    private float shownSince = -1;
    private bool isDone;

    protected override void OnFrame()
    {
        if (Stage.SceneName != SceneNames.Map || isDone)
        {
            return;
        }

        shownSince = shownSince < 0 ? Clock.RealTime : shownSince;
        if (Clock.RealTime - shownSince >= Seconds)
        {
            isDone = true;
            var coins = Data.Current.playerInventory.Stack(ItemType.coins);
            (coins.count, coins.realCount) = (Coins, Coins);
            Break();
        }
    }

    /// <summary>Saves the sum as the game's record does when its scene ends, which a broken game must not do.</summary>
    protected override void OnDisable()
    {
        if (isDone)
        {
            DataBase.instance.SaveGame();
        }
    }

    private void Break()
    {
        switch (sabotage)
        {
            case Sabotage.Frame:
                DataBase.instance.SaveGame();
                Stage.Load(Unbuildable);
                break;
            case Sabotage.Painting:
                var canvas = Stage.NewObject("Broken pictures").AsCanvas();
                for (int i = 0; i < BrokenPictures; i++)
                {
                    canvas.Icon(new Sprite($"Broken {i}", 64, 64, Fail), 64).Shift(80 * i, 0);
                }

                break;
            case Sabotage.Thread:
                new Thread(() => throw new InvalidOperationException("This thread fails on purpose.")).Start();
                break;
            case Sabotage.Sound:
                Object.Add(new SoundSource { Pitch = -1 }).PlayOnce(Sfx.Click);
                break;
        }
    }

    private static void Fail(SKCanvas canvas) => throw new InvalidOperationException("This picture fails on purpose.");
}
