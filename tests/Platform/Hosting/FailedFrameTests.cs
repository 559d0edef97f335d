namespace Farshore.Tests.Platform.Hosting;

/// <summary>A game whose world breaks part way through a change keeps the save that the last whole frame left.</summary>
public sealed class FailedFrameTests : IDisposable
{
    private const string Broken = "broken";

    private readonly ScratchFolder directory = new();

    public void Dispose() => directory.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatTheBrokenChangeAndTheEndingObjectsWriteIsNotSaved(bool duringAFrame)
    {
        var options = new HostOptions { DataFolder = directory.Path };
        using (var game = new TestHost(options))
        {
            game.Host.Scenes.Register(Broken, _ => throw new InvalidOperationException("No such island."));
            var keeper = Stage.NewObject("keeper").Add(new Keeper());
            Singleton.Set(keeper);
            game.Step();

            keeper.BreaksTheNextFrame = duringAFrame;
            Saves.Save(Keeper.Key, "changed between frames");
            Assert.Throws<InvalidOperationException>(duringAFrame ? game.Step : () => game.Host.Scenes.Open(Broken));
            Assert.True(game.Host.HasFailed);
        }

        Assert.Null(Singleton<Keeper>.OrNull);
        using var restarted = new TestHost(options);
        Assert.Equal("frame 1", Saves.Load(Keeper.Key, ""));
    }

    /// <summary>Saves on every frame and when it ends, as the game's record does when a scene ends or the game quits.</summary>
    private sealed class Keeper : Component
    {
        public const string Key = "keeper";

        private int frames;

        public bool BreaksTheNextFrame { get; set; }

        protected override void OnFrame()
        {
            Saves.Save(Key, $"frame {++frames}");
            if (BreaksTheNextFrame)
            {
                Stage.Load(Broken);
            }
        }

        protected override void OnDisable() => Saves.Save(Key, "ended");
    }
}
