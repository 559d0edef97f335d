/*
 * Fits out a deck object as a gun: each public method adds the gun's component with its settings,
 * then its models, sights and signs. The three barrelled guns get their models from AddModels,
 * while the launcher builds its single one itself. WithCharge then gives the cannon and the laser
 * a charge bar, and AddStore gives the machine gun and the launcher a place to load items.
 * AddStore reads showItemType and posAttach from the gun, so these must be set before it is
 * called.
 */
using Farshore.Content.Config;
using Farshore.Content.Decks.Pieces;
using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;
using Farshore.Content.Shots;
using Farshore.Content.Sounds;
using Farshore.Content.Ui;
using Farshore.Content.Units;

namespace Farshore.Content.Arsenal;

/// <summary>Makes an unturned object on deck one of the four guns. At rest it points at the middle of the battlefield.</summary>
public static class Guns
{
    /// <summary>Where the gunner stands: near enough to man a gun that fires items.</summary>
    public static readonly Vector3 Seat = new(1.6f, 0, 0);

    private const float LoadReach = 1.3f;
    private const float SignReach = 6.5f;
    private const float LoadSeconds = 0.1f;

    /// <summary>
    /// In world space, so it is turned into angles or a local place before use.
    /// </summary>
    private static readonly Vector3 Battlefield = new(-23, -2.7f, 0);
    private static readonly Vector3 SignPlace = new(0, 2.7f, 0);

    public static GunBase EnergyCannon(SceneObject root)
    {
        Gun3 gun = root.Add(new Gun3
        {
            upgradeConfig = GunUpgrades.EnergyCannon,
            showItemType = ItemType.bullet3,
            posAttach = root.Child("Seat").At(Seat),
            aim = Halo(root, Motes.Energy),
            bullet = GunShells.Seeker,
            fx = root.AddEffect(Fx.EnergyFlash, scale: 1.4f),
            aSource = root.Add(new SoundSource()),
            fireSound = Sfx.EnergyShot,
        });
        AddModels(gun, GunModels.EnergyCannon, kick: 0.5f, (muzzle, _) => muzzle.AimLine(Motes.Energy), model =>
        {
            PutAtMuzzles(gun.fx, model);
            // The first level fires seekers and the later ones energy shells. This reads
            // gun.levels, so it has to run after AddModels has added the first level, not while
            // that model is being built.
            gun.bullet = model == gun.levels[0] ? GunShells.Seeker : GunShells.EnergyShell;
        });
        return WithCharge(gun, Motes.Energy);
    }

    public static GunBase Laser(SceneObject root)
    {
        GunLaser gun = root.Add(new GunLaser
        {
            upgradeConfig = GunUpgrades.Laser,
            showItemType = ItemType.bullet3,
            posAttach = root.Child("Seat").At(Seat),
            aim = Halo(root, Sights.LaserLight),
            hitFx = Blasts.EnergyHit,
        });
        // Every muzzle has its own beam, but only the first one hums, so three barrels don't play
        // the loop three times over.
        AddModels(gun, GunModels.Laser, kick: 0.15f, (muzzle, barrel) => muzzle.LaserBeam(hums: barrel == 0));
        return WithCharge(gun, Sights.LaserLight);
    }

    public static GunBase AmmoGun(SceneObject root)
    {
        Gun2 gun = root.Add(new Gun2
        {
            upgradeConfig = GunUpgrades.AmmoGun,
            showItemType = ItemType.bullet,
            posAttach = root.Child("Seat").At(Seat),
            aim = Halo(root, Tone.Gold),
            bullet = GunShells.Bullet,
            fx = root.AddEffect(Fx.CannonBlast),
            aSource = root.Add(new SoundSource()),
            fireSound = Sfx.DeckGun,
        });
        AddModels(
            gun, GunModels.AmmoGun, kick: 0.4f, (muzzle, _) => muzzle.AimLine(Tone.Gold), model => PutAtMuzzles(gun.fx, model));
        // The tag hangs one unit above the store's count, under the same signs object, so
        // StoreSigns puts both away while the gun is manned.
        gun.informer = AddStore(gun, GunUpgrades.AmmoStore).HiddenTag(Vector3.UnitY, Icons.Crosshair, "Man the gun!")
            .ShownWithin(SignReach);
        return gun;
    }

    public static GunBase RocketLauncher(SceneObject root)
    {
        // The launcher's rules point the left side of its turning part at the target.
        const float SideOn = 90;
        SceneObject turntable = root.Attach(GunModels.Pedestal).Child("Turntable");
        // The extra quarter turn is taken back by the child below, so the pod still faces the
        // target: with the battlefield at yaw 30, the turntable stands at 120 and the pod at 120 -
        // 90 = 30.
        turntable.Turned(yaw: root.AnglesToward(Battlefield).Y + SideOn);
        SceneObject pod = GunModels.Launcher(turntable.Child("Front").Turned(yaw: -SideOn));
        Gun gun = root.Add(new Gun
        {
            title = root.Name,
            icon = Portraits.Of(GunModels.LauncherModel),
            upgradeConfig = GunUpgrades.RocketLauncher,
            showItemType = ItemType.rocketgun,
            posAttach = root.Child("Seat").At(Seat),
            aim = root.BlastMarker(GunShells.RocketBlastRadius).Hidden(),
            bullet = GunShells.Rocket,
            line = root.Arc(),
            posTarget = root.Child("Target").At(root.ToLocal(Battlefield)),
            gun = turntable,
            levels = [turntable.Add(new GunInfo { gun = turntable, grayMaterial = Material.Grey })],
        });
        gun.aim.Spot(Tone.Orange);
        ParticleEffect blast = pod.AddEffect(Fx.CannonBlast, scale: 1.3f);
        blast.Object.At(0, 0, 1.2f);
        SoundSource voice = root.Add(new SoundSource());
        // The flash and the sound hang on Recoil's callback, so they come in the same frame as the
        // kick, when the count of rounds drops.
        pod.Add(new Recoil(gun, kick: 0.35f, () =>
        {
            blast.Play();
            voice.PlayOnce(Sfx.RocketLaunch);
        }));
        AddStore(gun, GunUpgrades.RocketStore).At(SignPlace + Vector3.UnitY);
        return gun;
    }

    /// <summary>
    /// Builds one model per level under a shared pedestal and adds them to gun.levels in order, so
    /// that the index is the level. Only the first starts active, and onShown runs when a level's
    /// model appears.
    /// </summary>
    private static void AddModels(
        GunBase gun, GunLook look, float kick, Func<SceneObject, int, SceneObject> line, Action<GunInfo>? onShown = null)
    {
        SceneObject pedestal = gun.Object.Attach(GunModels.Pedestal);
        for (int level = 0; level < GunLook.Levels; level++)
        {
            SceneObject root = pedestal.Child($"Level {level + 1}");
            SceneObject barrels = look.Turret(root, level);
            SceneObject turret = barrels.Parent!;
            turret.LocalAngles = gun.defaultRotate = turret.AnglesToward(Battlefield);
            // Muzzles belong to the turret and not to the barrels, which recoil, so sights and
            // fire points hold still through the kick.
            List<SceneObject> muzzles = [.. look.Muzzles(level + 1).Select(at => turret.Child("Muzzle").At(at))];
            GunInfo model = root.Add(new GunInfo
            {
                icon = look.Icons[level],
                gun = turret,
                firePoints = muzzles,
                laserLines = [.. muzzles.Select(line)],
                grayMaterial = Material.Grey,
            });
            barrels.Add(new Recoil(gun, kick));
            root.Add(new OnAppearing(() => onShown?.Invoke(model)));
            root.Active = level == 0;
            gun.levels.Add(model);
        }

        (gun.title, gun.icon) = (gun.Object.Name, look.Icons[0]);
        // Lets the number of barrels catch up with the damage level: with damage at 2 and countGun
        // at 1, countGun is upgraded too, and once the levels are equal nothing more happens.
        gun.OnActionUpgrade += () =>
        {
            if (gun.LevelOf(UpgType.countGun) < gun.LevelOf(UpgType.damage))
            {
                gun.Upgrade(UpgType.countGun, isGetMoney: false);
            }
        };
    }

    /// <summary>
    /// One flash serves all the barrels: it sits on the turret's middle line at the muzzles'
    /// distance, 2.3 for the cannon. Each level has its own turret, so the flash must move whenever
    /// another one is shown.
    /// </summary>
    private static void PutAtMuzzles(ParticleEffect flash, GunInfo model)
    {
        flash.Object.SetParent(model.gun, keepWorld: false);
        flash.Object.At(0, 0, model.firePoints[0].LocalPosition.Z);
    }

    private static ChargedGun WithCharge(ChargedGun gun, Color light)
    {
        SceneObject root = gun.Object;
        SceneObject bar = root.WorldBar(light, out Image fill, width: 110, height: 30).At(SignPlace).ShownWithin(SignReach);
        gun.useCharge = 1;
        gun.textCounter = bar.Text("", TypeSize.Caption);
        gun.aimTarget = root.LockMarker();
        gun.informer = Streaks.Glow(root, light, size: 2.4f).Object.At(0, 2, 0).Hidden();
        root.Add(new GunProgressPanel
        {
            gun = gun,
            progress = bar.Add(new Progress { progress = fill }),
            ready = root.HiddenTag(SignPlace, Icons.Bolt, "Ready").ShownWithin(SignReach),
        });
        return gun;
    }

    /// <summary>Adds a gun's store, and gives the place of the signs over it.</summary>
    private static SceneObject AddStore(ItemGun gun, UpgradeConfig table)
    {
        SceneObject root = gun.Object;
        ItemPlace store = root.Add(new ItemPlace
        {
            upgradeConfig = table,
            itemTypes = [gun.showItemType],
            itemPos = gun.posAttach,
            activateDistance = LoadReach,
            timeGet = LoadSeconds,
            isSource = false,
            isGetBattleMode = true,
        });
        SceneObject signs = root.Child("Signs").At(SignPlace);
        signs.WorldTag(Icons.Of(gun.showItemType), "0", out Label count, TypeSize.Label).ShownWithin(SignReach);
        root.Add(new GunCounter { itemPlace = store, text = count, word = GoodsWords.Of(gun.showItemType) });
        root.Add(new StoreSigns(gun, signs));
        return signs;
    }

    /// <summary>The hidden light on the deck around a manned gun.</summary>
    private static SceneObject Halo(SceneObject root, Color light)
    {
        SpriteView glow = Streaks.Glow(root, light, size: 5);
        // Lies flat and 0.05 above the root, since at the deck's own height it could flicker
        // against the surface.
        glow.Facing = SpriteFacing.Flat;
        return glow.Object.At(0, 0.05f, 0).Hidden();
    }
}
