/*
 * Starts, restarts and steers a real game for the tests that derive from it. Open builds a new
 * host on the same scratch folder, boards at a rank and takes one step; Play goes on through the
 * first tap until the base is ready. The folder lasts as long as the test object, so a second Open
 * or Play acts as a restart on the save left behind. Deck, Carried and Captain are looked up on
 * each access, so read them again after a restart.
 */
using Farshore.Content.Ships;
using Farshore.Playtest.Staging;

namespace Farshore.Tests.Game.Base;

/// <summary>Runs the real game scene on a save that outlives a restart.</summary>
public abstract class DeckTest : IDisposable
{
    protected static readonly Vector2 OpenSea = new(640, 420);

    private readonly ScratchFolder folder = new();
    private TestHost? game;

    protected TestHost Game => game ?? throw new InvalidOperationException("The game is not running.");

    protected static ShipDeck Deck => Aboard.Deck;

    protected static Inventory Carried => Data.Current.playerInventory;

    protected static PlayerMove Captain => PlayerMove.instance;

    public void Dispose()
    {
        game?.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits if the game is running, and opens the scene, which then waits for the first tap.</summary>
    protected void Open(int rank, Action<Data>? prepare = null)
    {
        game?.Dispose();
        game = new TestHost(new HostOptions { DataFolder = folder.Path });
        game.Host.Board(rank, prepare);
        game.Step();
    }

    protected void Play(int rank, Action<Data>? prepare = null)
    {
        Open(rank, prepare);
        Game.Run(1.5f);
        Tap();
        Game.RunUntil(() => GameManager.instance.IsBaseReady);
    }

    protected void Tap() => Game.Click(OpenSea);

    protected static void Give(ItemType type, int count) => Carried.AddItem(type, count, true);

    /// <summary>
    /// Asks for no wall within the radius one unit above the spot, and for ground under four points
    /// at that distance. Each ray starts one unit up and reaches down two, so ground more than one
    /// unit below the spot does not count.
    /// </summary>
    protected static bool IsOpen(Vector3 spot, float radius)
    {
        List<Hit> walls = [];
        Casts.SphereAll(spot + Vector3.UnitY, radius, Vector3.UnitY, reach: 0.01f, LayerMask.Of(Layer.Wall), walls);
        return walls.Count == 0 && new[] { Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ }
            .All(way => Casts.Ray(spot + way * radius + Vector3.UnitY, -Vector3.UnitY, reach: 2, Casts.Ground, out _));
    }

    /// <summary>
    /// Compares each pad only with those after it, so a pair is reported once.
    /// </summary>
    protected static IEnumerable<string> Overlaps(List<SceneObject> pads) => pads.SelectMany((pad, i) => pads.Skip(i + 1)
        .Where(other => Util.Distance2D(pad.Position, other.Position) < 2 * FloorPad.Radius + 0.1f)
        .Select(other => $"{pad} overlaps {other}"));

    /// <summary>Drags toward a direction on the deck for as long as a condition holds.</summary>
    protected void Drag(Func<Vector3> direction, Func<bool> goesOn)
    {
        const int MostFrames = 1200;
        Game.Host.Input.Move(OpenSea);
        Game.Host.Input.Press();
        // One step is taken even if the condition is false from the start. The direction is asked
        // for anew each frame, so it can change as the captain moves.
        for (var frame = 0; frame == 0 || goesOn(); frame++)
        {
            Assert.True(frame < MostFrames, $"The captain is stuck at {Captain.Position}.");
            Game.Step();
            var onScreen = Quaternion.Conjugate(CameraController.instance.Rotation).Rotate(direction().Normalized());
            Game.Host.Input.Move(OpenSea + new Vector2(onScreen.X, onScreen.Z) * 60);
        }

        Game.Host.Input.Release();
        Game.Run(0.3f);
    }

    protected void WalkTo(Vector3 spot) =>
        Drag(() => (spot - Captain.Position).Flat(), () => Util.Distance2D(spot, Captain.Position) > 0.7f);

    protected Unit FirstInRow(Hangar hangar)
    {
        Game.RunUntil(() => hangar.Row.GetReadyUnit() is not null);
        return hangar.Row.GetReadyUnit()!;
    }
}
