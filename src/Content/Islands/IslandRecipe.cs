/*
 * Turns an IslandPlan into scene objects in two stages. Build lays down what the island needs at
 * once: its footing, our hidden flag, the Island component and a garrison for each wave. Dress
 * waits until the root appears, then adds the scenery, the moving parts, the props that can be
 * destroyed and the enemy's flag. The meshes and the Landscape are made on demand and shared by
 * both stages, so the actions from Foresee can be run beforehand to spare the first frame.
 */
using Farshore.Content.Effects;
using Farshore.Content.Islands.Scenery;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Shots;
using Farshore.Content.Sounds;

namespace Farshore.Content.Islands;

/// <summary>Builds the island that a plan describes.</summary>
internal sealed class IslandRecipe
{
    private const float GroundHeight = 0.1f;
    private const float WallHeight = 2;
    private const float FlagScale = 1.35f;

    /// <summary>Only the victory itself does this much damage.</summary>
    private const int FlagHealth = 1000;

    private static readonly Vector3 Anchorage = new(-26, -3, 0);

    /// <summary>What is left of a prop. It joins the island, so as to turn with it.</summary>
    private static readonly Template Ruin = new("Ruin", root =>
    {
        root.Attach(Camp.Rubble);
        Blasts.Medium.Create(root);
        // The parent is looked up on appearing, not here, because this template is static and may
        // be set up before there is a battle. It therefore needs a current island when it appears.
        root.Add(new OnAppearing(() => root.SetParent(BattleManager.instance.Island.Object)));
    });

    /// <summary>What greets the fall of the enemy's flag.</summary>
    private static readonly Template Triumph = Celebrations.Confetti.With(root =>
        root.Add(new OnAppearing(() => SoundManager.instance.PlaySound(Sfx.Win.Name))));

    private readonly IslandPlan plan;
    private readonly Lazy<Landscape> landscape;
    private readonly Offing offing;
    private readonly Shape scenery;
    private readonly Shape islets;

    public IslandRecipe(IslandPlan plan)
    {
        this.plan = plan;
        // One layout serves both the baked growth and the separate shelters and stores, which were
        // fitted round each other. Being lazy, it costs nothing for an island that is built but
        // never appears.
        landscape = new(() => new Landscape(plan));
        offing = new Offing(plan);
        scenery = new Shape("Scenery", DrawScenery);
        islets = new Shape("Islets", offing.Draw);
        var miniature = new Template(plan.Name, root => root.Show(plan.Miniature));
        Icon = Sprite.From(new ModelPicture(miniature, viewAngles: new(30, 270, 0)));
    }

    public Sprite Icon { get; }

    public IslandPlan Plan => plan;

    public void Build(SceneObject root)
    {
        root.At(Anchorage).Add(new NavSurface());
        // The same waterline shapes the beach collider in AddFooting, so the shore and the footing
        // agree.
        root.Add(new Shore { Outline = plan.Coast.Waterline });
        SceneObject ground = root.Child("Ground").At(0, GroundHeight, 0);
        SceneObject props = ground.Child("Props");
        // Our flag and the enemy's both come from FlagPole and share one foot, so this one starts
        // hidden.
        SceneObject ours = ground.Child("Ours").Hidden();
        AddFooting(ground);
        Props.Flag(FlagPole(ours)).Object.Add(new FlagMarker());
        root.Add(new Island
        {
            label = plan.Name,
            icon = Icon,
            isBoss = plan.IsBoss,
            stuffGroup = props,
            enemy = ground.Child("Theirs"),
            player = ours,
            groups = [.. plan.Waves.Select((_, side) => Garrison.Build(ground, plan, side))],
        });

        // The sea chart reads the samples of all twenty islands, and those need no scenery.
        root.Add(new OnAppearing(() => Dress(ground, props)));
    }

    /// <summary>What dressing the island builds on its first frame, in pieces that can each be built ahead of time.</summary>
    public Action[] Foresee() =>
    [
        () => _ = scenery.Mesh,
        () => _ = islets.Mesh,
        () =>
        {
            // Growth is left out because it has no meshes of its own to show: DrawScenery bakes it
            // into the scenery.
            IEnumerable<Site> sites = landscape.Value.Shelters.Concat(landscape.Value.Stores).Concat(plan.Landmarks);
            foreach (Landmark piece in sites.Select(site => site.Piece))
            {
                // Reading Mesh is what builds it, and the value itself is not needed. A landmark
                // without a moving part yields null for the second.
                _ = (piece.Shape.Mesh, piece.Moving?.Shape.Mesh);
            }
        },
    ];

    private void AddFooting(SceneObject ground)
    {
        // The turf lies at height 0 inside the wider beach slab, whose edge is the waterline.
        ground.Child("Turf").OnLayer(Layer.Ground).Add(new SlabCollider(plan.Coast.TurfLine, 0));
        ground.Child("Beach").OnLayer(Layer.Ground).Add(new SlabCollider(plan.Coast.Waterline, Terrain.BeachHeight));
        // Flat landmarks, such as ponds and yards, get no wall and can be walked over.
        foreach (Site site in plan.Landmarks.Where(site => !site.Piece.IsFlat))
        {
            // The site's radius already includes its scale, so the child is not scaled again:
            // radius 2 at scale 1.5 gives an octagon of 3.
            Vector2[] footprint = Outline.Circle(site.Radius, sides: 8);
            ground.Child("Obstacle").At(site.At).OnLayer(Layer.Wall).Add(new SlabCollider(footprint, WallHeight));
        }
    }

    private void Dress(SceneObject ground, SceneObject props)
    {
        ground.Attach(scenery);
        SceneObject sea = ground.Attach(islets);
        sea.Add(new Unturning());
        offing.AddShores(sea);
        foreach (Site site in plan.Landmarks)
        {
            // The landmarks' still parts are already in the scenery mesh, and this adds only what
            // Bake leaves out.
            site.BringToLife(ground);
        }

        foreach (Site site in landscape.Value.Shelters.Concat(landscape.Value.Stores))
        {
            // Each shelter and store is an object of its own, so that it can be destroyed alone
            // and leave a Ruin. It hangs under the props, which Build gave to Island as its
            // stuffGroup.
            site.Place(props).Show(site.Piece.Shape).Object.Add(new Stuff { destroy_object = Ruin });
        }

        SceneObject pole = FlagPole(props);
        Props.EnemyFlag(pole);
        pole.Add(new Stuff { health = FlagHealth, destroy_object = Triumph });
    }

    private SceneObject FlagPole(SceneObject parent) =>
        parent.Child("Flag").At(plan.Flag).Scaled(FlagScale).Add(new Unturning()).Object;

    /// <summary>
    /// Runs when the scenery mesh is first asked for, and creates the landscape if nothing else
    /// has.
    /// </summary>
    private void DrawScenery(MeshBuilder m)
    {
        Terrain.Draw(m, plan);
        foreach (Site site in plan.Landmarks.Concat(landscape.Value.Growth))
        {
            site.Bake(m);
        }
    }
}
