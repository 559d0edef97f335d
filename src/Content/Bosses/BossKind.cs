using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;
using Farshore.Content.Shots;
using Farshore.Content.Sounds;

namespace Farshore.Content.Bosses;

/// <summary>One turn in a boss's round of attacks, and the seconds that it rests afterwards.</summary>
public abstract record BossAttack(float Rest);

/// <summary>Its eyes burn one plane, so many times each second.</summary>
public sealed record Burn(int Damage, int Ticks, float Rate, float Rest) : BossAttack(Rest);

/// <summary>One of its three swings.</summary>
public sealed record Swat(float Rest) : BossAttack(Rest);

/// <summary>The description of one boss, from which its template is made.</summary>
public sealed record BossKind(string Title, BossLook Look)
{
    /// <summary>A diving wreck bursts on its chest, not at its feet, where the blast would hit it twice more.</summary>
    private const float WreckStandOff = 5.5f;

    private const float SightRadius = 13;
    private const float HandRadius = 1.2f;
    private const int CoinsDropped = 30;

    public required int Health { get; init; }

    public required int Reward { get; init; }

    public required int HandDamage { get; init; }

    public required float SwingSeconds { get; init; }

    /// <summary>Used in turn. Only a burn is sure to bring down a plane that has run dry, so every boss has one.</summary>
    public required BossAttack[] Attacks { get; init; }

    /// <summary>It goes directly under its group's root, as the only unit there. It drops in when that is shown.</summary>
    public Template Template => field ??= new(Title, Build);

    /// <summary>The bare figure, for pictures and miniatures.</summary>
    public Template Model => field ??= new($"{Title} model", root => new BossRig(root, Look).StandStill());

    private void Build(SceneObject root)
    {
        var rig = new BossRig(root, Look);
        Unit body = AddBody(root, rig);
        SceneObject brow = rig.Head.Child("Brow").At(rig.Eyes[0].LocalPosition.WithX(0));
        LineView[] beams = Array.ConvertAll(rig.Eyes, AddBeam);
        Collider[] hands = Array.ConvertAll(rig.Arms, arm => AddHand(arm.Hand));
        body.OnDeath += _ => Array.ForEach([.. hands, root.Require<Collider>()], collider => collider.Enabled = false);

        root.Add(new SoundSource());
        UnitBoss boss = root.Add(new UnitBoss
        {
            rewardAmount = Reward,
            vision = AddVision(root),
            hitSound = Sfx.BossHit,
            dropSound = Sfx.BossDrop,
            laughSound = Sfx.BossLaugh,
            shoutSound = Sfx.BossShout,
            planehitSound = Sfx.BossSwat,
            hitEffect = Blasts.Hit.With(spark => spark.Scaled(2)),
            weapons = Array.ConvertAll(Attacks, attack => AddWeapon(root.Child("Weapon"), attack, brow)),
        });
        root.Add(new FacingHome(boss, rig));
        root.Add(new Scorching(beams[0], BossActs.Add(boss, rig, SwingSeconds)));
    }

    private Unit AddBody(SceneObject root, BossRig rig)
    {
        root.OnLayer(Layer.Enemy).Add(new CapsuleCollider(radius: 2.3f, 11) { Center = new(0, 5, 0) });
        root.ContactShadow(4, 3.2f);
        SceneObject smoke = rig.Torso.AddEffect(Fx.DamageSmoke, scale: 1.7f, playing: true).Object.At(1.4f, 6.6f, -1).Hidden();
        root.Add(new UnitSmoke { effect = smoke });

        // Only the heart flashes: under steady fire the whole figure would be a white blot.
        return root.Add(new Unit
        {
            isEnemy = true,
            isBoss = true,
            explosionRange = WreckStandOff,
            unitType = UnitType.boss,
            enemyType = EEnemyType.Boss,
            goalTypes = [EGoalType.DestroyBosses, EGoalType.DestroyBossesWeekly],
            health = Health,
            moneyDrop = CoinsDropped,
            meshRenderer = [rig.Heart],
            hitTransform = root.Child("Hit point").At(0, 6.4f, 0),
        });
    }

    private LineView AddBeam(SceneObject eye)
    {
        LineView beam = Streaks.Beam(eye, Look.Light, width: 0.75f);
        beam.Enabled = false;
        eye.Add(new BossEye { lineRenderer = beam });
        return beam;
    }

    private static Collider AddHand(SceneObject hand)
    {
        hand.Add(new BossHand());
        hand.Add(
            new Trail { Seconds = 0.22f, Width = 1.8f, EndWidth = 0.2f, Color = Color.White.WithAlpha(0.55f), MinSpeed = 17 });
        return hand.Add(PlaneSensor(HandRadius));
    }

    private static BossVision AddVision(SceneObject root)
    {
        SceneObject vision = root.Child("Vision").At(0, 9, 2).OnLayer(Layer.Default);
        vision.Add(PlaneSensor(SightRadius));
        return vision.Add(new BossVision());
    }

    private static SphereCollider PlaneSensor(float radius) =>
        new(radius) { IsTrigger = true, Senses = LayerMask.Of(Layer.Player) };

    private BossWeapon AddWeapon(SceneObject owner, BossAttack attack, SceneObject brow)
    {
        if (attack is not Burn burn)
        {
            owner.Add(new SoundSource());
            return owner.Add(new BossMeleeWeapon
            {
                weaponType = EBossWeaponType.Melee,
                damage = HandDamage,
                cooldown = attack.Rest,
                whooshSounds = Sfx.BossWhooshes,
            });
        }

        owner.Add(new SoundSource { Clip = Sfx.BossLaserLoop, Loop = true, Volume = 0, PlayOnEnable = true });
        return owner.Add(new BossLaserWeapon
        {
            weaponType = EBossWeaponType.Laser,
            damage = burn.Damage,
            ticks = burn.Ticks,
            firerate = burn.Rate,
            cooldown = burn.Rest,
            origin = brow,
        });
    }
}
