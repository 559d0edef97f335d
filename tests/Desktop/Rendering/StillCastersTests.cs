/*
 * Checks how StillCasters parts shadow casters into still and moving ones, and what it reports for
 * the shadows it keeps: no change, some added, or a renewal. A test plays the frames itself by
 * calling Sort once for each, with the batches in sight and the sun's view, and moves a batch in
 * between with Place. The sorter remembers earlier calls, so their order and number matter.
 */
using Farshore.Desktop.Rendering.World;

namespace Farshore.Tests.Desktop.Rendering;

public sealed class StillCastersTests
{
    /// <summary>
    /// How many frames after the first a batch goes unchanged before the tests take it to be still;
    /// Settle therefore sorts 61 times.
    /// </summary>
    private const int SettleFrames = 60;

    private readonly MeshBatch Crate = Batch("Crate");
    private readonly MeshBatch Hut = Batch("Hut");
    private readonly MeshBatch Plane = Batch("Plane");

    private readonly StillCasters casters = new();

    [Fact]
    public void ACasterThatComesToRestIsAddedAndOneThatStirsRenewsTheKeptShadows()
    {
        Settle([Crate, Plane]);
        // Crate and Plane are already still, so only Hut joins, and the kept shadows can be added
        // to without a renewal.
        Assert.Equal(KeptChange.Added, Settle([Crate, Hut, Plane]));
        Assert.Equal([Hut], casters.Joined);

        // Crate is part of the kept shadows, which no longer fit once it has moved.
        Place(Crate, 1);
        Assert.Equal(KeptChange.Renewed, casters.Sort([Crate, Hut, Plane], Matrix4x4.Identity));
        Assert.Equal([Crate], casters.Moving);
    }

    [Fact]
    public void NothingChangesWhileAllKeepStillUntilTheSunsViewMoves()
    {
        Settle([Crate, Hut]);

        Assert.Equal(KeptChange.None, casters.Sort([Crate, Hut], Matrix4x4.Identity));
        // The casters are the same and only the view differs, which is enough for a renewal.
        Assert.Equal(KeptChange.Renewed, casters.Sort([Crate, Hut], Matrix4x4.CreateScale(2)));
    }

    [Fact]
    public void ACasterThatGoesOutOfSightRenewsTheKeptShadows()
    {
        Settle([Crate, Hut]);

        Assert.Equal(KeptChange.Renewed, casters.Sort([Hut], Matrix4x4.Identity));
        Assert.Equal([Hut], casters.Still);
    }

    [Fact]
    public void CastersThatComeToRestOneByOneGrowNoList()
    {
        List<MeshBatch> batches = [.. Enumerable.Range(0, 40).Select(part => Batch($"Part {part}"))];
        // This sort is not measured, so the lists may get their room here.
        casters.Sort(batches, Matrix4x4.Identity);

        long sorting = 0;
        // Batch n is last moved in frame n, and the first not at all. Batch 39 thus stops in frame
        // 39 and has kept still for 60 frames in frame 99, one before the loop ends at 100.
        for (var frame = 1; frame <= SettleFrames + batches.Count; frame++)
        {
            // The first batches have stopped; the others still move.
            for (var moving = frame; moving < batches.Count; moving++)
            {
                Place(batches[moving], frame);
            }

            // Only Sort lies between the two readings, so whatever Place allocates is not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            casters.Sort(batches, Matrix4x4.Identity);
            sorting += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(batches.Count, casters.Still.Count);
        Assert.Equal(0, sorting);
    }

    /// <summary>Sorts the same casters until any still among them count as still, and returns the last change.</summary>
    private KeptChange Settle(List<MeshBatch> batches)
    {
        var change = KeptChange.None;
        for (var frame = 0; frame <= SettleFrames; frame++)
        {
            var now = casters.Sort(batches, Matrix4x4.Identity);
            // A change is reported in the frame where it happens and None follows, so the last one
            // that was not None is kept.
            change = now == KeptChange.None ? change : now;
        }

        return change;
    }

    private static void Place(MeshBatch batch, float x)
    {
        // The batch stays the same object and only its instance is replaced, so the sorter meets a
        // known caster at a new place.
        batch.Instances.Clear();
        batch.Instances.Add(new MeshInstance(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, new(x, 0, 0, 1), Color.White, Color.Clear, default));
    }

    private static MeshBatch Batch(string name)
    {
        var batch = new MeshBatch(new BatchKey(new Mesh(name, []), null, Sides.Front));
        Place(batch, 0);
        return batch;
    }
}
