/*
 * Builds carriers, a fighter and a soldier in a test scene and checks the properties that the game
 * leans on. Build opens a scene, runs the model's constructor under a fresh root and hands back
 * the part the test asks for. The moving models are then posed, the game is run, and the result is
 * read from the scene objects.
 */
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;

namespace Farshore.Tests.Content.Models;

/// <summary>What decks and templates rely on in the models.</summary>
public sealed class ModelTests : IDisposable
{
    private readonly TestHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryCarrierIsBareWhereItIsWalkedAndWhereTheHelicopterStands()
    {
        const float Paint = 0.015f;
        foreach (CarrierPlan plan in Carriers.Plans)
        {
            SceneObject hull = Build(root => Carriers.Build(root, plan.Tier)).Hull;
            // Vertices up to 0.015 high pass as paint, so markings do not count as obstacles.
            IEnumerable<Vector3> raised = hull.Require<MeshView>().Mesh!.Vertices.Select(v => v.Position).Where(p => p.Y > Paint);

            bool IsWalked(Vector3 p) =>
                MathF.Abs(p.Z) < plan.HalfLength && p.X > CarrierPlan.IslandSide + 0.01f && p.X < plan.HarbourSide - 0.01f;
            // From tier 3 on, a circle of radius 3 around the foredeck point must be bare as well,
            // beside the walked area.
            Assert.DoesNotContain(raised, p => IsWalked(p) || (plan.Tier >= 3 && (p - plan.Foredeck).Flat().Length() < 3));
        }
    }

    [Fact]
    public void APlaneRaisesItsGearInTheAirAndLowersItOnDeck()
    {
        (SceneObject plane, SceneObject gear) = Build(root => (root, Aircraft.Fighter(root, level: 0).Body.Find("Gear")!));

        plane.Position = new Vector3(0, 7, 0);
        // The gear is judged after a frame has passed, since moving the plane alone does not run
        // its update.
        game.Step();
        Assert.False(gear.Active);

        plane.Position = Vector3.Zero;
        game.Step();
        Assert.True(gear.Active);
    }

    [Fact]
    public void ASoldierWhoAimsAtTheSkyLiftsHisGunWhileHisAnimationRuns()
    {
        SoldierRig soldier = Build(root => Characters.Soldier(root, Palette.Red));
        soldier.Animator.Play("Fire");

        // The tilt is set after the animation starts and must survive it: 30 degrees upward gives
        // a forward Y of sin 30° = 0.5.
        soldier.Spine.LocalAngles = new Vector3(0, -30, 0);
        game.Run(1);

        Assert.Equal(0.5f, soldier.FirePoint.Forward.Y, tolerance: 0.06);
        Assert.Equal(0, soldier.FirePoint.Forward.X, tolerance: 0.01);
    }

    /// <summary>
    /// The result is assigned inside the callback, so this relies on Open running it before it
    /// returns.
    /// </summary>
    private T Build<T>(Func<SceneObject, T> model)
    {
        T rig = default!;
        game.Open(scene => rig = model(scene.Root("Model")));
        return rig;
    }
}
